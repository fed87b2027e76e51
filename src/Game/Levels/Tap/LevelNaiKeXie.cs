using System.Numerics;
using Engine;

/// <summary>
/// Where are the real sneakers? Every pair in the picture is a knock-off; the real ones are the word in
/// the title line. The level moves that word into the title's gap once the title is placed.
/// </summary>
public class LevelNaiKeXie : LevelBase
{
    private const float DownChinese = 30f, DownOther = 95f;
    private const float XChinese = -395f, XOther = -126f;

    /// <summary>The answer word.</summary>
    public GameObject mDaAnBtn = null!;

    protected override void Awake() => DropOnDestroy(EventManager.SubscribeUpdateTitlePosition(OnUpdateTitleBtn));

    public void OnUpdateTitleBtn(Vector3 pos) =>
        TitleLine.Place(mDaAnBtn.transform, pos, LanguageText.Chinese ? DownChinese : DownOther, XChinese, XOther);

    public void OnDaAn()
    {
        EventManager.InvokeShowQuan(mDaAnBtn.transform.position);
        StartSequence(WaitGameWin(2, true, false));
    }

    public void OnChoise() => StartSequence(WaitGameFail(1, true, false));
}
