using Engine;

// Constellation picture patch of a drag level; that level's work fills it in.
public class XingZuoUVShader : Component
{
}
