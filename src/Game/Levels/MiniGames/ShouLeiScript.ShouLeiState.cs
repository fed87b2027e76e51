public partial class ShouLeiScript
{
    /// <summary>
    /// Update moves the grenade only in StartFly and FlyBack.
    /// </summary>
    public enum ShouLeiState
    {
        None = 0,
        StartFly = 1,
        FlyBack = 2,
        Done = 3,
    }
}
