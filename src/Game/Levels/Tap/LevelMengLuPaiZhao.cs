using Engine;

/// <summary>
/// The photo: held upside down, the phone turns the picture of the star in the windy skirt into the shot
/// everyone wanted, for the win. Upright, flat or on its side nothing happens.
/// </summary>
public class LevelMengLuPaiZhao : LevelBase
{
    public const string PhotoArt = "Levels/MengLuPaiZhao/menglupaizhao";

    public Sprite mMengLuSprite = null!;

    public override void WillStart() => TuoLuoYi.mInstance?.CheckDirection();

    public override void WillClose() => TuoLuoYi.mInstance?.StopCheckDirection();

    protected override void Update()
    {
        if (bGameWin || TuoLuoYi.mInstance is not { mDirection: TuoLuoYi.ScreenOrientation.PortraitUpsideDown }) return;
        mMengLuSprite.spriteName = PhotoArt;
        mMengLuSprite.MakePixelPerfect();
        StartSequence(WaitGameWin(2, true, false));
    }
}
