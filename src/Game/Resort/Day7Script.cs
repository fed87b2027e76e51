// Stand-in until its own work lands.
using Engine;

/// <summary>The seven-day sign-in and tasks panel.</summary>
public class Day7Script : Component
{
    /// <summary>Shows the panel.</summary>
    public void ShowTweenUI() => gameObject.SetActive(true);
}
