/// <summary>How the ad stand-in answers a load of one ad kind.</summary>
public enum AdFill
{
    /// <summary>Loaded and cached: the ad can be shown.</summary>
    Ready,
    /// <summary>Loaded but never cached: the ad stays "loading" and is never ready.</summary>
    Loading,
    /// <summary>A load error: no ad to fill the request.</summary>
    NoFill,
}
