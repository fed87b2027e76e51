using Engine;

// Grave zombie actor of a mini-game level; that level's work fills it in.
public class ShiBeiJiangShi : Component
{
}
