using Engine;

// Drag gesture component; the touch and gesture work fills it in.
public class MoveMentScript : Component
{
}
