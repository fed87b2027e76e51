/// <summary>One ad request of the advertising SDK: the placement and what the game accepts. Unset values stay null.</summary>
public sealed class AdSlot
{
    public string CodeId { get; init; } = "";
    public bool SupportDeepLink { get; init; }
    public int ImageAcceptedWidth { get; init; }
    public int ImageAcceptedHeight { get; init; }
    public float? ExpressViewAcceptedWidth { get; init; }
    public float? ExpressViewAcceptedHeight { get; init; }
    public string? RewardName { get; init; }
    public int? RewardAmount { get; init; }
    public string? UserID { get; init; }
    public string? MediaExtra { get; init; }
    public AdOrientation Orientation { get; init; }
    public int? AdCount { get; init; }
}
