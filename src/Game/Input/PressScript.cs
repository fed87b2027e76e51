using Engine;

// Long-press gesture component; the touch and gesture work fills it in.
public class PressScript : Component
{
}
