using Engine;

/// <summary>A marker that templates still carry; it does nothing.</summary>
public sealed class ChangeLanguageById : Component
{
}
