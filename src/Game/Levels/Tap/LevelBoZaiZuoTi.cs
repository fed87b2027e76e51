using System.Numerics;
using Engine;

/// <summary>
/// BoZai's homework: a number on the pad finishes his sum. One script for two templates, each with its
/// own sum; the answer is chosen by the template being played. On any other template the pad never ends
/// the level.
/// </summary>
public class LevelBoZaiZuoTi : LevelBase
{
    /// <summary>The boy; shows his solved picture on a win.</summary>
    public Sprite mBoZaiSprite = null!;

    /// <summary>The question mark over the sum, hidden on a win.</summary>
    public Sprite mWenHaoSprite = null!;

    /// <summary>The boy once the sum is solved.</summary>
    public const string SolvedSprite = "Levels/BoZaiZuoTi/bozai";

    protected override void Awake() => DropOnDestroy(EventManager.SubscribeInputCntDone(InputCntDone));

    protected override void Start() => EventManager.InvokeShowNumInput(0);

    /// <summary>The answer of a template, or null for a template this script does not know.</summary>
    public static int? AnswerOf(int levelIndex) => levelIndex switch
    {
        73 => 17,
        53 => 13,
        _ => null,
    };

    public void InputCntDone(int cnt)
    {
        if (AnswerOf(GameScene.mCurrentLevelIndex) is not { } answer) return;
        if (cnt != answer)
        {
            StartSequence(WaitGameFail(1, false, false));
            return;
        }
        mBoZaiSprite.spriteName = SolvedSprite;
        mBoZaiSprite.transform.localScale = Vector3.One;
        mWenHaoSprite.gameObject.SetActive(false);
        StartSequence(WaitGameWin(1, true, false));
    }
}
