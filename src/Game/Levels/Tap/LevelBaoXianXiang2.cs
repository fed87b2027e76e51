using System.Numerics;
using Engine;

/// <summary>
/// Open the safe: the code is counted off the shelf above it (3 apples, 8 balls, 1 cat, 6 fish) and typed
/// on the calculator. The safe's display follows every key; the right code opens the door and pops out
/// the note inside.
/// </summary>
public class LevelBaoXianXiang2 : LevelBase
{
    public const double Code = 3816;

    /// <summary>Where the calculator opens, in the level screen's units.</summary>
    public static readonly Vector3 CalculatorPosition = new(0, -500, 0);

    public Sprite mBaoXianXiang = null!;
    public Sprite mZhiTiao = null!;
    public Label mMiMaLabel = null!;
    public TweenScale mZhiTiaoTweenScale = null!;

    /// <summary>The safe with its door open.</summary>
    public const string OpenSprite = "Levels/BaoXianXiang2/baoxianxiang2";

    protected override void Awake()
    {
        DropOnDestroy(EventManager.SubscribeCalculatorDone(CalculatorDone));
        DropOnDestroy(EventManager.SubscribeCalculatorUpdate(OnCalculatorUpdate));
    }

    protected override void Start() => EventManager.InvokeShowCalculator(0, CalculatorPosition);

    public void OnCalculatorUpdate(string num) => mMiMaLabel.text = num;

    public void CalculatorDone(double num)
    {
        if (num != Code)
        {
            StartSequence(WaitGameFail(1, false, false));
            return;
        }
        mMiMaLabel.text = "";
        mBaoXianXiang.spriteName = OpenSprite;
        mBaoXianXiang.MakePixelPerfect();
        mZhiTiao.depth = 3;
        mZhiTiaoTweenScale.ResetAndPlay();
        StartSequence(WaitGameWin(2, true, false));
    }
}
