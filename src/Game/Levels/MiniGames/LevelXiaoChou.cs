/*
 * Runs a shell game whose steps are chained by tween ends. The first Update calls SetState, which
 * places the ball and drops the cups; when the first cup's tween ends, OnShuffleStep reads mState,
 * starts the next move and so gets called again. The chain comes to rest in WaitOpen, the state in
 * which the cup buttons answer. The nose button stands outside this chain and leads straight to
 * the win.
 */
using System.Numerics;
using Engine;

/// <summary>
/// The clown's shell game: a ball is shown under one of three places, the cups drop over them and are
/// shuffled eleven times, then the player may lift a cup. Every cup is empty, so a lift fails; the
/// clown's red nose is the answer and wins at any moment until a failure.
/// </summary>
public partial class LevelXiaoChou : LevelBase
{
    public const float SlotWidth = 185f;
    public const float CupY = -10f;
    public const float DropY = 65f;
    public const float DropTime = 0.8f;
    public const float ShuffleTime = 0.3f;
    public const int CountedShuffles = 10;
    public const float LiftHeight = 68f;

    public TweenPosition mBeiZi1 = null!, mBeiZi2 = null!, mBeiZi3 = null!;
    public GameObject mXiaoQiu = null!;
    public GameObject mBiZi = null!;

    public GameState mState = GameState.Start;
    public int mBeiZi1Pos, mBeiZi2Pos, mBeiZi3Pos;
    public int nZhuanCnt;

    private bool _started;

    protected override void Update()
    {
        if (_started) return;
        _started = true;
        SetState(GameState.Start);
    }

    public void SetState(GameState state)
    {
        // Only Start has work to do here; OnShuffleStep writes the later states straight to
        // mState.
        if (state != GameState.Start) return;
        mBeiZi1Pos = -1;
        mBeiZi2Pos = 0;
        mBeiZi3Pos = 1;
        mXiaoQiu.SetActive(true);
        var r = Rand.Range(0f, 1f);
        // Each place gets about a third of the range: 0.5, for example, lies above 0.33 but not
        // above 0.66, so the ball goes to x 0.
        var x = r <= 0.33f ? -180f : r <= 0.66f ? 0f : 180f;
        mXiaoQiu.transform.localPosition = new Vector3(x, -55, 0);
        var cups = Cups();
        for (var k = 0; k < 3; k++)
        {
            var cx = (k - 1) * SlotWidth;
            var tween = cups[k];
            tween.from = new Vector3(cx, DropY, 0);
            tween.to = new Vector3(cx, CupY, 0);
            tween.duration = DropTime;
            tween.enabled = true;
            // One cup reports for all three: their durations are equal, and three callbacks would
            // advance the game three steps per move.
            if (k == 0) tween.ResetAndPlay(OnShuffleStep);
            else tween.ResetAndPlay();
        }
    }

    /// <summary>A slot other than <paramref name="startIndex"/>.</summary>
    public static int RandomIndex(int startIndex) => (startIndex + Rand.Range(1, 3) + 1) % 3 - 1;

    private TweenPosition[] Cups() => [mBeiZi1, mBeiZi2, mBeiZi3];

    private void OnShuffleStep()
    {
        switch (mState)
        {
            case GameState.Start:
                mState = GameState.Zhuan;
                mXiaoQiu.SetActive(false);
                Shuffle();
                break;
            case GameState.Zhuan:
                // The shuffle that leaves Start is not counted, so ten counted ones make eleven;
                // the tenth still moves the cups before LastZhuan acts.
                nZhuanCnt++;
                if (nZhuanCnt >= CountedShuffles) mState = GameState.LastZhuan;
                Shuffle();
                break;
            case GameState.LastZhuan:
                MoveCups(-1, 0, 1, withStep: false);
                mState = GameState.WaitOpen;
                break;
        }
    }

    /// <summary>
    /// Each cup draws its own slot, so two may share one for a move; LastZhuan spreads them over
    /// -1, 0 and 1 again.
    /// </summary>
    private void Shuffle()
    {
        mBeiZi1Pos = RandomIndex(mBeiZi1Pos);
        mBeiZi2Pos = RandomIndex(mBeiZi2Pos);
        mBeiZi3Pos = RandomIndex(mBeiZi3Pos);
        MoveCups(mBeiZi1Pos, mBeiZi2Pos, mBeiZi3Pos, withStep: true);
    }

    private void MoveCups(int s1, int s2, int s3, bool withStep)
    {
        // Shuffle has stored its slots before calling; the closing move has not, so they are
        // stored here.
        if (!withStep) (mBeiZi1Pos, mBeiZi2Pos, mBeiZi3Pos) = (s1, s2, s3);
        int[] slots = [s1, s2, s3];
        var cups = Cups();
        for (var k = 0; k < 3; k++)
        {
            var tween = cups[k];
            tween.from = tween.transform.localPosition;
            tween.to = new Vector3(slots[k] * SlotWidth, CupY, 0);
            tween.duration = ShuffleTime;
            // The last move still reports its end, so the step after it finds WaitOpen and rests.
            if (k == 0) tween.ResetAndPlay(OnShuffleStep);
            else tween.ResetAndPlay();
        }
    }

    public void OnBeiZi1Click() => LiftCup(mBeiZi1);
    public void OnBeiZi2Click() => LiftCup(mBeiZi2);
    public void OnBeiZi3Click() => LiftCup(mBeiZi3);

    private void LiftCup(TweenPosition cup)
    {
        if (mState != GameState.WaitOpen) return;
        SoundManager.mInstance?.PlayGameClickSound();
        cup.from = cup.transform.localPosition;
        cup.to = cup.from + new Vector3(0, LiftHeight, 0);
        cup.ResetAndPlay(() =>
        {
            // A tap on the nose while the cup rises can win first, and then the lift must not fail
            // the level.
            if (!bGameWin) StartSequence(WaitGameFail(1, true, true));
        });
    }

    public void OnBiZiClick()
    {
        if (bGameFail) return;
        EventManager.InvokeShowQuan(mBiZi.transform.position);
        StartSequence(WaitGameWin(2, true, true));
    }
}
