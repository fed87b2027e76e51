using Engine;

/// <summary>
/// Change the card into the ace of spades: shaking the phone does it. Shake sensing runs only while this
/// level is loaded; the first jolt of a shake wins, the later ones of the same shake find the level won.
/// </summary>
public class LevelBianPuKe : LevelBase
{
    private const string AceOfSpades = "Levels/BianPuKe/heitaoA";

    public Sprite mPuKePai = null!;

    public override void WillStart() => TuoLuoYi.mInstance?.CheckYaoYiYao();

    public override void WillClose() => TuoLuoYi.mInstance?.StopCheckYaoYiYao();

    protected override void Start() => DropOnDestroy(EventManager.SubscribeYaoyiyaoDone(OnYaoYiYaoDone));

    public void OnYaoYiYaoDone()
    {
        if (bGameWin) return;
        mPuKePai.spriteName = AceOfSpades;
        StartSequence(WaitGameWin(2, true, false));
    }
}
