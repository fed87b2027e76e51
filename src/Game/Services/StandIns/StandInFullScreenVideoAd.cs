/// <summary>A full-screen video of the ad stand-in; showing it opens the simulated video.</summary>
public sealed class StandInFullScreenVideoAd : IFullScreenVideoAd
{
    private readonly AdsStandIn _owner;

    internal StandInFullScreenVideoAd(AdsStandIn owner, AdSlot slot)
    {
        _owner = owner;
        this.slot = slot;
    }

    public AdSlot slot { get; }
    public bool IsDownloaded { get; set; }
    /// <summary>
    /// Null until the game sets a listener; a later call replaces the earlier one.
    /// </summary>
    internal IFullScreenAdInteractionListener? interaction { get; private set; }
    internal IAppDownloadListener? download { get; private set; }

    public void SetFullScreenVideoAdInteractionListener(IFullScreenAdInteractionListener listener) => interaction = listener;
    public void SetDownloadListener(IAppDownloadListener listener) => download = listener;
    /// <summary>
    /// Passes the ad itself, because the owner can reach the slot and both listeners through it.
    /// </summary>
    public void ShowFullScreenVideoAd() => _owner.Show(this);
}
