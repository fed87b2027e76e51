using Engine;

/// <summary>
/// A frame-by-frame win banner: frames "1" to "18", one every 0.08 scaled seconds (at most one per engine
/// frame); after the last it hides its sprite and raises <c>winSpriteUIDone</c>. Nothing in code starts it.
/// </summary>
public class WinSpriteUI : Component
{
    private const float FrameSeconds = 0.08f;
    private const int FrameCount = 19;

    public Sprite mWinSprite = null!;
    public float mWinSpriteTimeLong;
    public int nSpriteIndex;
    public bool bStartTween;

    public void PlayWinAnimation()
    {
        mWinSprite.gameObject.SetActive(true);
        mWinSpriteTimeLong = 0;
        nSpriteIndex = 0;
        bStartTween = true;
    }

    protected override void Update()
    {
        if (!bStartTween) return;
        mWinSpriteTimeLong += Time.deltaTime;
        if (mWinSpriteTimeLong <= FrameSeconds) return;
        mWinSpriteTimeLong -= FrameSeconds;
        nSpriteIndex++;
        if (nSpriteIndex < FrameCount)
        {
            mWinSprite.spriteName = nSpriteIndex.ToString(System.Globalization.CultureInfo.InvariantCulture);
            return;
        }
        bStartTween = false;
        mWinSprite.gameObject.SetActive(false);
        EventManager.InvokeWinSpriteUIDone();
    }
}
