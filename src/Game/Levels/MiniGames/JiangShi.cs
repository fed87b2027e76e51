using Engine;

// Zombie actor of a mini-game level; that level's work fills it in.
public class JiangShi : Component
{
}
