namespace Engine;

/// <summary>One named step of a scripted run: an action, a wait for a condition, or a check.</summary>
public sealed record HostStep(string Name, Action Run);
