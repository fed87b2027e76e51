using Engine;

// Stands in for the UI toolkit's root (design space and scale) until the engine offers one.
public class UIRoot : Component
{
}
