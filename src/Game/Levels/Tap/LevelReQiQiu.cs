using Engine;

/// <summary>
/// The hot-air balloon leaks: its hot air puffs out of a tear. A finger held on the balloon stops the
/// leak (the puff vanishes); held for the press time, the balloon fills, sways and climbs away for the
/// win. Letting go early lets the air out again, and the next press needs the full time.
/// </summary>
public class LevelReQiQiu : LevelBase
{
    public Sprite mQiSprite = null!;
    public PressScript mPressScript = null!;
    public TweenRotation mQiQiuTweenRotation = null!;
    public TweenPosition mQiQIuTweenPosition = null!;

    protected override void Awake() => DropOnDestroy(EventManager.SubscribePressDone(OnPressDone));

    protected override void Update()
    {
        if (bGameWin) return;
        mQiSprite.gameObject.SetActive(mPressScript.mPress is null);
    }

    public void OnPressDone(PressScript script)
    {
        if (script != mPressScript) return;
        mQiQiuTweenRotation.ResetAndPlay();
        mQiQIuTweenPosition.ResetAndPlay();
        StartSequence(WaitGameWin(2, true, true));
    }
}
