using System.Collections;
using System.Globalization;
using Engine;

/// <summary>
/// Save the Earth: a rocket, a bomb and a spaceship are offered, but every drag of them is wrong. The
/// answer is the wall calendar at March 29: a rub tears off one page per touch, and April 1 wins.
/// </summary>
public class LevelZhengJiuDiQiu : LevelBase
{
    public const int DaysInMonth = 31;
    public const int WinMonth = 4;

    /// <summary>How far the page must be rubbed before it tears.</summary>
    public const float TearAt = 0.2f;

    public const float PageTurnTime = 0.2f;

    public EraseScript mRiLi = null!;
    public int nCurrentDay = 29;
    public int nCurrentMonth = 3;
    public Label mDay = null!;
    public Label mMonth = null!;
    public Sprite mFanYe = null!;
    public MoveMentScript mHuoJian = null!;
    public MoveMentScript mZhaDan = null!;
    public MoveMentScript mFeiChuan = null!;

    /// <summary>A finger went down since the last tear; each touch tears one page at most.</summary>
    public bool bCouldChangeRiLi;

    protected override void Awake()
    {
        DropOnDestroy(EventManager.SubscribeMovementEnd(OnMoveEnd));
        DropOnDestroy(EventManager.SubscribeAddNewPress(_ => bCouldChangeRiLi = true));
        DropOnDestroy(EventManager.SubscribeRemovePress(_ => bCouldChangeRiLi = false));
    }

    protected override void Update()
    {
        if (!bCouldChangeRiLi || mRiLi.mCurrentValue <= TearAt) return;
        SoundManager.mInstance?.PlayGameClickSound();
        bCouldChangeRiLi = false;
        mRiLi.mCurrentValue = 0;
        StartSequence(Tear());
        if (nCurrentMonth == WinMonth) StartSequence(WaitGameWin(2, true, false));
    }

    private IEnumerator Tear()
    {
        nCurrentDay++;
        if (nCurrentDay > DaysInMonth)
        {
            nCurrentDay = 1;
            nCurrentMonth++;
        }
        if (nCurrentMonth == WinMonth) mRiLi.enabled = false;
        mDay.gameObject.SetActive(false);
        mFanYe.gameObject.SetActive(true);
        yield return new WaitForSeconds(PageTurnTime);
        mDay.text = nCurrentDay.ToString(CultureInfo.InvariantCulture);
        mMonth.text = nCurrentMonth.ToString(CultureInfo.InvariantCulture);
        mDay.gameObject.SetActive(true);
        mFanYe.gameObject.SetActive(false);
    }

    public void OnMoveEnd(MoveMentScript script)
    {
        StartSequence(WaitGameFail(1, true, false));
        script.transform.localPosition = script.mStartLocalPosition;
    }

    public void OnErrorClick() => StartSequence(WaitGameFail(1, true, false));
}
