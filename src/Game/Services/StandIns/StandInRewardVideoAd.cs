/// <summary>A rewarded video of the ad stand-in; showing it opens the simulated video.</summary>
public sealed class StandInRewardVideoAd : IRewardVideoAd
{
    private readonly AdsStandIn _owner;

    internal StandInRewardVideoAd(AdsStandIn owner, AdSlot slot)
    {
        _owner = owner;
        this.slot = slot;
    }

    public AdSlot slot { get; }
    public bool IsDownloaded { get; set; }
    /// <summary>
    /// Can be set only from within the assembly, and nothing in this class sets or checks it;
    /// showing the ad does not change it here.
    /// </summary>
    public bool shown { get; internal set; }
    internal IRewardAdInteractionListener? interaction { get; private set; }
    internal IAppDownloadListener? download { get; private set; }

    public void SetRewardAdInteractionListener(IRewardAdInteractionListener listener) => interaction = listener;
    public void SetDownloadListener(IAppDownloadListener listener) => download = listener;
    /// <summary>
    /// The owner receives this object and with it the slot and listeners, so listeners should be
    /// set first.
    /// </summary>
    public void ShowRewardVideoAd() => _owner.Show(this);
}
