using Engine;

// Open button of a locked resort floor; the resort work fills it in.
public class LoucengKaiScript : Component
{
}
