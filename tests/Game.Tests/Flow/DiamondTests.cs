/*
 * Follows a ZuanShiItem from its drift through the tap and the flight to the payment in the save.
 * The constructor builds a bare game screen with a top bar, where the flight ends, and a parent
 * for the diamonds. A tap does two things at different times: the level marker is written at once,
 * the diamond is counted when the flight ends. Most tests check that this delay neither loses a
 * payment nor makes it twice.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Flow;

/// <summary>The floating diamond: its drift between the screen edges, the tap, the flight and the payment.</summary>
public sealed class DiamondTests : FlowTest
{
    private readonly GameScene _screen;
    private readonly GameObject _levelItems;

    public DiamondTests()
    {
        _screen = new GameObject("GameScene", UiRoot.transform).AddComponent<GameScene>();
        _screen.mTopUIRoot = new GameObject("TopBar", _screen.transform);
        // The flight's end is measured from this bar, so the position has to be set before a
        // diamond is tapped.
        _screen.mTopUIRoot.transform.localPosition = new Vector3(0, 860, 0);
        _levelItems = new GameObject("LevelItems", _screen.transform);
        Frame();
    }

    /// <summary>
    /// SetData sets up the drift from the current screen size, so a test that needs another size
    /// must set it before calling this.
    /// </summary>
    private ZuanShiItem Spawn()
    {
        var item = GameObject.Instantiate("Prefab/UI/ZuanShiItem", _levelItems.transform).GetComponent<ZuanShiItem>()!;
        item.transform.localScale = Vector3.One;
        item.SetData();
        return item;
    }

    /// <summary>
    /// The drift may start at either edge, so the ends are put in order: a tween from 450 to -450
    /// gives (-450, 450).
    /// </summary>
    private static (float, float) Ends(TweenPosition t, bool x) =>
        x ? (MathF.Min(t.from.X, t.to.X), MathF.Max(t.from.X, t.to.X)) : (MathF.Min(t.from.Y, t.to.Y), MathF.Max(t.from.Y, t.to.Y));

    [Theory]
    [InlineData(1080, 1920, 1f, 450f, 870f, 26.667f)]
    [InlineData(720, 1280, 1.5f, 450f, 870f, 26.667f)]
    [InlineData(1080, 2340, 1f, 450f, 1080f, 32.5f)]
    [InlineData(1081, 1921, 0.99907f, 449.5f, 869.1f, 26.66f)] // odd sizes: the integer half of the pixels
    public void The_drift_keeps_90_units_from_the_edges_and_takes_longer_on_taller_screens(int w, int h, float scale, float x, float y, float ySeconds)
    {
        // The scale is 1080 / width. For 720 x 1280 it is 1.5, so half the height is 640 * 1.5 =
        // 960 and the limit 960 - 90 = 870. The vertical time is 15 * height / width: 15 * 2340 /
        // 1080 = 32.5 seconds. The horizontal time stays at 15.
        Screen.SetSize(w, h);
        var item = Spawn();
        Assert.Equal(scale, item.mScale, 4);
        var (l, r) = Ends(item.mTweenXPos, true);
        var (b, t) = Ends(item.mTweenYPos, false);
        Assert.Equal(-x, l, 1);
        Assert.Equal(x, r, 1);
        Assert.Equal(-y, b, 1);
        Assert.Equal(y, t, 1);
        Assert.Equal(15f, item.mTweenXPos.duration);
        Assert.Equal(ySeconds, item.mTweenYPos.duration, 2);
        Assert.True(item.mTweenXPos.enabled && item.mTweenYPos.enabled);
    }

    [Fact]
    public void At_an_edge_the_mover_turns_back_and_the_diamond_pulses()
    {
        var item = Spawn();
        var wasLeftToRight = item.bFromLeftToRight;
        var endX = item.mTweenXPos.to.X;

        // Jumps close to the end of the tween, so a short run reaches the edge without waiting out
        // the 15 seconds.
        item.mTweenXPos.tweenFactor = 0.999f;
        Run(0.2f);

        Assert.NotEqual(wasLeftToRight, item.bFromLeftToRight);
        Assert.Equal(endX, item.mTweenXPos.from.X);
        Assert.Equal(-endX, item.mTweenXPos.to.X);
        Assert.True(item.mTweenXPos.enabled);
        Assert.True(item.mZuanshiTweenScale.enabled);
        // The tween is reused for the way back. A handler added again at each turn would make this
        // 2 and fire more often with every edge.
        Assert.Equal(1, item.mTweenXPos.onFinishedCount);
    }

    [Theory]
    [InlineData(false, 9, "9/0")]
    [InlineData(true, 3, "0/3")]
    public void A_tap_marks_the_level_at_once_and_the_diamond_is_paid_when_its_flight_ends(bool b51, int no, string markers)
    {
        Play(no, b51);
        var item = Spawn();
        // Lets the diamond drift away from its starting place, so the check that it leaves from
        // where it was means something.
        Run(1f);
        var diamond = item.mZuanshiTweenPos.transform;
        var before = diamond.position;

        Tap(diamond.gameObject);

        Assert.True(item.bZuanShiClicked);
        Assert.Equal(markers, $"{Save.ZuanshiGetLevel}/{Save.ZuanShiGet51Level}");
        Assert.Equal(0, Save.ZuanShi2Cnt);
        Assert.False(item.mTweenXPos.enabled || item.mTweenYPos.enabled);
        // The tap stops both drift tweens and puts the mover back to zero. The diamond must take
        // over that offset itself, or it would jump on screen.
        Assert.Equal(Vector3.Zero, item.mTweenYPos.transform.localPosition);
        Assert.InRange(Vector3.Distance(before, diamond.position), 0, 20); // it leaves from where it was

        // 1.1 seconds outlasts the flight, which ends 96 units below the top bar.
        Run(1.1f);

        Assert.Equal(1, Save.ZuanShi2Cnt);
        var bar = _screen.mTopUIRoot.transform.position;
        Assert.Equal(bar.X, diamond.position.X, 1);
        Assert.Equal(bar.Y - 96, diamond.position.Y, 1);
    }

    [Fact]
    public void A_second_tap_pays_nothing_more_and_two_diamonds_pay_two()
    {
        Play(9);
        var first = Spawn();
        var second = Spawn();
        var counts = 0;
        EventManager.updateZuanShi2Cnt += () => counts++;

        // The first diamond is tapped before its flight, during it and after its payment, and pays
        // once. The second pays too, although level 9 is already marked, so the guard belongs to
        // the diamond and not to the level.
        first.OnZuanShiClick();
        first.OnZuanShiClick();
        Run(1.1f);
        first.OnZuanShiClick();
        second.OnZuanShiClick();
        Run(1.1f);

        Assert.Equal(2, Save.ZuanShi2Cnt);
        Assert.Equal(2, counts);
    }

    [Theory]
    [InlineData(true, 1)]   // taken, destroyed mid-flight by a new level: still paid
    [InlineData(false, 0)]  // never taken: nothing
    public void A_diamond_destroyed_during_its_flight_still_pays_what_it_marked(bool tapped, int paid)
    {
        Play(9);
        var item = Spawn();
        if (tapped) item.OnZuanShiClick();
        // Stops well inside the flight, when the marker is written but nothing is paid yet.
        // Destruction then has to bring the payment, since the flight can no longer end.
        Run(0.3f);

        GameObject.Destroy(item.gameObject);
        Frame();
        Run(1f);

        Assert.Equal(paid, Save.ZuanShi2Cnt);
        Assert.Equal(tapped ? 9 : 0, Save.ZuanshiGetLevel);
    }

    [Fact]
    public void A_diamond_whose_flight_ended_pays_once_also_when_destroyed_later()
    {
        Play(9);
        var item = Spawn();
        item.OnZuanShiClick();
        Run(1.1f);
        // Destroying also pays a diamond still in flight, so one that has already paid must be
        // told apart, or the count would be 2.
        GameObject.Destroy(item.gameObject);
        Frame();
        Assert.Equal(1, Save.ZuanShi2Cnt);
    }
}
