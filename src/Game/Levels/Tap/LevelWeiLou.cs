using Engine;

/// <summary>
/// A dangerous building: laid flat on its back, screen up, the phone "knocks it down": the building shows
/// smashed and the level is won. There is no way to fail.
/// </summary>
public class LevelWeiLou : LevelBase
{
    public const string SmashedSprite = "Levels/WeiLou/fensui";

    public Sprite mWeiLouSprite = null!;

    public override void WillStart() => TuoLuoYi.mInstance?.CheckDirection();

    public override void WillClose() => TuoLuoYi.mInstance?.StopCheckDirection();

    protected override void Update()
    {
        if (TuoLuoYi.mInstance is not { mDirection: TuoLuoYi.ScreenOrientation.Landscape }) return;
        mWeiLouSprite.spriteName = SmashedSprite;
        mWeiLouSprite.MakePixelPerfect();
        StartSequence(WaitGameWin(2, true, false));
    }
}
