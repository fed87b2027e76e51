using System.Numerics;
using Engine;

/// <summary>
/// Who is loved the most? Not the panda, the star, the cat or the money in the picture: the word for
/// "you" in the title line. Tapped, the circle goes round it and the level is won; the pictures click
/// and fail softly.
/// </summary>
public class LevelZuiReRenAi : LevelBase
{
    private const float TitleDown = 30f;
    private const float TitleXChinese = -260f;
    private const float TitleXOther = -160f;

    /// <summary>The answer word.</summary>
    public Widget mYou = null!;

    protected override void Awake() =>
        DropOnDestroy(EventManager.SubscribeUpdateTitlePosition(OnUpdateTitlePosition));

    public void OnUpdateTitlePosition(Vector3 pos) =>
        TitleLine.Place(mYou.transform, pos, TitleDown, TitleXChinese, TitleXOther);

    public void OnRightClick()
    {
        EventManager.InvokeShowQuan(mYou.transform.position);
        StartSequence(WaitGameWin(2, true, false));
    }

    public void OnErrorClick()
    {
        SoundManager.mInstance?.PlayGameClickSound();
        StartSequence(WaitGameFail(1, true, false));
    }
}
