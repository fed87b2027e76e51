namespace Engine.Tests;

/// <summary>Switches another object off as soon as it comes alive (a screen hiding its pop-ups).</summary>
public sealed class DeactivateOnAwake : Component
{
    public GameObject? target;

    protected internal override void Awake() => target?.SetActive(false);
}
