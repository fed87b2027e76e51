using System.Numerics;
using Engine;

/// <summary>
/// Keeps the level's play area clear of the bottom banner. A shown banner takes its own strip along the
/// bottom of the screen, as a banner view does on a phone; the play area (the level with its diamonds) is
/// then fitted, a little smaller, between the title card and that strip, its top edge where it was. When
/// the banner goes, the play area has its full size again.
/// </summary>
public class BannerFit : Component
{
    /// <summary>The play area's top edge (under the title card) and its height, in design units.</summary>
    public float mPlayAreaTop = 460;
    public float mPlayAreaHeight = 1400;

    /// <summary>The objects that make up the play area, fitted together.</summary>
    public Transform[] mPlayArea = [];

    private Vector3[] _positions = [];
    private Vector3[] _scales = [];
    private float _fitted = 1;

    /// <summary>The scale the play area has now: 1 without a banner.</summary>
    public float fitted => _fitted;

    // The play area's own placing (its level host) is done by the first frame; it is fitted from there on.
    protected override void Start()
    {
        _positions = mPlayArea.Select(t => t.localPosition).ToArray();
        _scales = mPlayArea.Select(t => t.localScale).ToArray();
        Fit();
    }

    protected override void OnEnable()
    {
        if (_positions.Length == mPlayArea.Length) Fit();
    }

    protected override void Update() => Fit();

    private void Fit()
    {
        var strip = AdsManager.Instance is { bBannerShowing: true } ? AdsManager.BannerStripHeight : 0f;
        var bottom = UIProjection.screenWorldRect.Min.Y + strip;
        var room = mPlayAreaTop - bottom;
        var scale = strip > 0 && room < mPlayAreaHeight ? Math.Max(0.1f, room / mPlayAreaHeight) : 1f;
        if (scale == _fitted) return;
        _fitted = scale;
        for (var i = 0; i < mPlayArea.Length; i++)
        {
            var p = _positions[i];
            mPlayArea[i].localPosition = new Vector3(p.X * scale, mPlayAreaTop - (mPlayAreaTop - p.Y) * scale, p.Z);
            mPlayArea[i].localScale = _scales[i] * scale;
        }
    }
}
