using Engine;

// Pull-out radish of a drag level; that level's work fills it in.
public class BaLuoBoScript : Component
{
}
