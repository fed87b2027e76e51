using Engine;

// Drag-direction gesture component; the touch and gesture work fills it in.
public class DragVectorScript : Component
{
}
