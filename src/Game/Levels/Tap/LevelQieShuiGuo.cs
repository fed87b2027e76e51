using Engine;

/// <summary>
/// Cut the fruits from the smallest to the largest: cherry, pear, watermelon. The pumpkin is no fruit.
/// The third cut decides: that order wins, any other reloads the level. A cut fruit stays cut.
/// </summary>
public class LevelQieShuiGuo : LevelBase
{
    /// <summary>The pictures of the cut fruits 1 to 4.</summary>
    public static readonly string[] CutArt =
    [
        "Levels/QieShuiGuo/yingtao_qie",
        "Levels/QieShuiGuo/xigua_qie",
        "Levels/QieShuiGuo/nangua_qie",
        "Levels/QieShuiGuo/xueli_qie",
    ];

    public static readonly int[] RightOrder = [1, 4, 2];

    public Sprite[] mFruits = [];

    public List<bool> mIndexList = new();

    /// <summary>Fruit numbers 1 to 4 in the order they were cut.</summary>
    public List<int> mCutList = new();

    protected override void Start()
    {
        mIndexList = [false, false, false, false];
        mCutList = new List<int>();
    }

    public void OnFruit1Click() => Cut(1);
    public void OnFruit2Click() => Cut(2);
    public void OnFruit3Click() => Cut(3);
    public void OnFruit4Click() => Cut(4);

    private void Cut(int fruit)
    {
        var i = fruit - 1;
        if (mIndexList[i]) return;
        SoundManager.mInstance?.PlayGameClickSound();
        var sprite = mFruits[i];
        sprite.spriteName = CutArt[i];
        // The cherry's cut picture is drawn at the whole cherry's size; the others open out wider.
        if (fruit != 1) sprite.MakePixelPerfect();
        mIndexList[i] = true;
        mCutList.Add(fruit);
        CheckCutList();
    }

    private void CheckCutList()
    {
        if (mCutList.Count != 3) return;
        StartSequence(mCutList.SequenceEqual(RightOrder)
            ? WaitGameWin(1, true, false)
            : WaitGameFail(1, false, true));
    }
}
