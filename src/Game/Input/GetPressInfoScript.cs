using Engine;

// Finger-capturing gesture component; the touch and gesture work fills it in.
public class GetPressInfoScript : Component
{
}
