/*
 * Drives a resort bird through its states and checks where it stands, walks, flies and flees. The
 * constructor opens the resort and keeps the first bird, the planks and the building. Most
 * single-bird tests call Stand to place that bird and switch the others off, then start a state
 * with SetState and let Frame move it. Coordinates are local to the building, and ScreenAt turns
 * them into screen points for touches. xUnit builds a new instance for each test and theory row,
 * so the bird and plank fields start afresh.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Resort.Birds;

/// <summary>The six birds of the resort building, with the engine's random seeded per test.</summary>
public sealed class BirdTests : ResortTest
{
    private readonly ShouJiItemsScript _screen;
    private readonly XiaoNiaoScript _bird;
    private readonly List<Sprite> _planks;
    private readonly Transform _building;

    public BirdTests()
    {
        // Seeded before the resort opens, so random choices made while opening repeat from run to
        // run as well.
        Rand.Seed(30);
        _screen = OpenResort();
        _planks = _screen.mLouBanList;
        _building = _screen.mLouCengBg!.transform;
        _bird = _screen.mXiaoNiaoList[0];
    }

    private float PlankY(int k) => _planks[k].transform.localPosition.Y;

    private void Stand(int plank, float x)
    {
        // Plank and position are set before SetState, so the state that a test starts next begins
        // from a known place.
        _bird.mZhanLiLouBan = _planks[plank];
        _bird.transform.localPosition = new Vector3(x, PlankY(plank) - XiaoNiaoScript.FootDrop, 0);
        _bird.SetState(XiaoNiaoScript.XiaoniaoState.ZhanLi);
        foreach (var other in _screen.mXiaoNiaoList.Skip(1)) other.gameObject.SetActive(false);
    }

    /// <summary>Frames of 1/30 s until the bird stands again, at most <paramref name="seconds"/>.</summary>
    private void RunUntilStanding(float seconds = 30f)
    {
        // Ends on either the state or the time, without failing on a timeout, so callers assert
        // the state afterwards. If the bird already stands, no frame runs.
        for (var t = 0f; t < seconds && _bird.mState != XiaoNiaoScript.XiaoniaoState.ZhanLi; t += 1f / 30f) Frame(1f / 30f);
    }

    [Fact]
    public void Six_birds_stand_on_planks_of_the_building_facing_their_way()
    {
        Assert.Equal(6, _screen.mXiaoNiaoList.Count);
        foreach (var bird in _screen.mXiaoNiaoList)
        {
            Assert.Same(_building, bird.transform.parent);
            Assert.Equal(XiaoNiaoScript.XiaoniaoState.ZhanLi, bird.mState);
            var plank = _planks.IndexOf(bird.mZhanLiLouBan!);
            // The literal 15 is used instead of FootDrop, so a change of that constant has to
            // agree with this number.
            Assert.Equal(PlankY(plank) - 15, bird.transform.localPosition.Y);
            // A plank 1080 wide has its right end at 540 and its left end at -540. The range
            // allowed here is -539 to 540.
            Assert.InRange(bird.transform.localPosition.X, 540 - 1080 + 1, 540);
            Assert.InRange(bird.mStateCouldTimeLong, 4f, 7f);
            Assert.Equal(bird.bLanNiao ? XiaoNiaoScript.LanNiaoZhan : XiaoNiaoScript.HuangNiaoZhan, bird.mXiaoNiaoSprite.spriteName);
        }
        // Both values of bLanNiao must occur among the six, or the sprite check above would have
        // tried only one of its branches.
        Assert.Contains(_screen.mXiaoNiaoList, b => b.bLanNiao);
        Assert.Contains(_screen.mXiaoNiaoList, b => !b.bLanNiao);
    }

    [Theory]
    [InlineData(0, new[] { 1, 2 })]
    [InlineData(1, new[] { 0, 3, 4, 5 })]
    [InlineData(2, new[] { 3, 4, 5 })]
    [InlineData(10, new[] { 10, 11, 12, 13 })]
    [InlineData(35, new[] { 35, 36 })]
    [InlineData(36, new[] { 34, 35 })]
    public void A_flight_lands_on_a_plank_chosen_from_the_one_it_left(int from, int[] to)
    {
        var seen = new SortedSet<int>();
        // With at most four possible planks, 200 draws make missing one very unlikely. SortedSet
        // yields ascending indices, so the expected arrays must be in ascending order too.
        for (var i = 0; i < 200; i++) seen.Add(_planks.IndexOf(_screen.SetFei(_planks[from])));
        Assert.Equal(to, seen);

        Stand(from, 300);
        _bird.SetState(XiaoNiaoScript.XiaoniaoState.Fei);
        // Once Fei has begun, mZhanLiLouBan already names the plank to land on, not the one being
        // left: from plank 0 it is 1 or 2.
        var target = _planks.IndexOf(_bird.mZhanLiLouBan!);
        Assert.Contains(target, to);
        RunUntilStanding();
        Assert.Equal(XiaoNiaoScript.XiaoniaoState.ZhanLi, _bird.mState);
        Assert.Equal(PlankY(target) - 15, _bird.transform.localPosition.Y, 3);
    }

    [Theory]
    // plank width, start x -> the walk's target is clamped at this end when it goes that way
    [InlineData(1080, 520f, 540f)]
    [InlineData(1080, -520f, -540f)]
    [InlineData(600, -40f, -60f)]
    [InlineData(600, 530f, 540f)]
    public void A_walk_stops_at_the_planks_end(int width, float x, float end)
    {
        // A narrower plank keeps its right end at 540 and loses length on the left: width 600
        // spans -60 to 540.
        _planks[5].width = width;
        var clamped = 0;
        for (var i = 0; i < 40; i++)
        {
            Stand(5, x);
            _bird.SetState(XiaoNiaoScript.XiaoniaoState.Zou);
            var target = _bird.mDesPos.X;
            Assert.InRange(target, 540 - width, 540);
            Assert.Equal(target > x, _bird.bRight);
            // Example: on width 600 from x -40, a walk left of at least 150 would pass the end, so
            // its target becomes exactly -60, only 20 away. A walk right ends between 110 and 209.
            if (target == end) clamped++;
            else Assert.InRange(MathF.Abs(target - x), 150, 249);
        }
        // In each row only one direction reaches an end, so a count from 1 to 39 out of 40 shows
        // that walks went both ways.
        Assert.InRange(clamped, 1, 39);

        Stand(5, x);
        _bird.SetState(XiaoNiaoScript.XiaoniaoState.Zou);
        var goal = _bird.mDesPos;
        // Until this walk ends (the bird then picks its next state in the same frame, still on the target).
        for (var t = 0f; t < 3f && _bird.mState == XiaoNiaoScript.XiaoniaoState.Zou && _bird.mDesPos == goal; t += 1f / 30f)
        {
            Frame(1f / 30f);
            // Checked on each frame, so a bird that overshoots the end and comes back fails too.
            Assert.InRange(_bird.transform.localPosition.X, 540 - width, 540);
        }
        // Also catches a walk still unfinished when the three seconds run out.
        Assert.Equal(goal.X, _bird.transform.localPosition.X, 3);
    }

    /// <summary>
    /// Goes from building units through world to screen units, the form CheckJingXia and the input
    /// take. Depth is dropped and set to 0.
    /// </summary>
    private Vector2 ScreenAt(Vector3 buildingPoint)
    {
        var world = _building.TransformPoint(new Vector2(buildingPoint.X, buildingPoint.Y));
        var s = UIProjection.WorldToScreen(new Vector3(world, 0));
        return new Vector2(s.X, s.Y);
    }

    [Theory]
    [InlineData(149f, true)]
    [InlineData(150f, false)]
    [InlineData(400f, false)]
    public void A_touch_nearer_than_150_units_startles_the_bird_or_sends_it_to_another_plank(float distance, bool reacts)
    {
        // The building is only scrolled, so its units are the UI's; the touch is checked in them.
        Assert.Equal(Vector3.One, _building.lossyScale);
        // Repeated because a near touch may lead to either of two states.
        for (var i = 0; i < 10; i++)
        {
            Stand(8, 0);
            // The factors 0.6 and 0.8 give an offset of exactly the wanted length: 150 becomes
            // (90, 120). That distance must not react, so the limit itself is excluded.
            var at = _bird.transform.localPosition + new Vector3(distance * 0.6f, distance * 0.8f, 0);
            _bird.CheckJingXia(ScreenAt(at));
            if (!reacts) Assert.Equal(XiaoNiaoScript.XiaoniaoState.ZhanLi, _bird.mState);
            else Assert.Contains(_bird.mState, new[] { XiaoNiaoScript.XiaoniaoState.JingXia, XiaoNiaoScript.XiaoniaoState.Fei });
        }
    }

    [Fact]
    public void A_press_on_the_screen_near_a_bird_reaches_it_through_the_frame_update()
    {
        Stand(8, 0);
        var at = ScreenAt(_bird.transform.localPosition + new Vector3(0, 40, 0));
        Engine.Input.SetFrame(new[] { at });
        Frame();
        // The touch is cleared after one frame because the input is static and would otherwise
        // stay pressed.
        Engine.Input.SetFrame(Array.Empty<Vector2>());
        Assert.NotEqual(XiaoNiaoScript.XiaoniaoState.ZhanLi, _bird.mState);
    }

    /// <summary>
    /// A small sideways part is raised to 0.2 with its own sign, even against the facing: 0.1
    /// becomes 0.2. With none, the facing gives the sign, and a zero vector becomes purely
    /// sideways. The result is scaled to length 1, so (0, -30) facing left gives (-0.2, -1), then
    /// about (-0.196, -0.981). A sideways part of 0.6 stays as it is.
    /// </summary>
    public static TheoryData<Vector3, bool, Vector3> Flees => new()
    {
        // away from the finger, facing right -> flight direction
        { new Vector3(0.1f, 0.99f, 0), false, Vector3.Normalize(new Vector3(0.2f, 0.99f, 0)) },
        { new Vector3(-0.1f, 0.99f, 0), true, Vector3.Normalize(new Vector3(-0.2f, 0.99f, 0)) },
        { new Vector3(0, 1, 0), true, Vector3.Normalize(new Vector3(0.2f, 1, 0)) },
        { new Vector3(0, -30, 0), false, Vector3.Normalize(new Vector3(-0.2f, -1, 0)) },
        { Vector3.Zero, true, new Vector3(1, 0, 0) },
        { Vector3.Zero, false, new Vector3(-1, 0, 0) },
        { new Vector3(3, 4, 0), false, new Vector3(0.6f, 0.8f, 0) },
    };

    [Theory]
    [MemberData(nameof(Flees))]
    public void A_startled_bird_always_flees_partly_sideways(Vector3 away, bool facingRight, Vector3 expected)
    {
        var d = XiaoNiaoScript.FleeDirection(away, facingRight);
        Assert.Equal(expected.X, d.X, 2);
        Assert.Equal(expected.Y, d.Y, 2);
        Assert.Equal(1f, d.Length(), 4);
    }

    [Fact]
    public void A_bird_touched_right_on_it_flees_off_the_screen_and_flies_back_in()
    {
        Stand(8, 0);
        _bird.bRight = true;
        // A touch right on the bird gives no direction away from it, so the facing decides: right,
        // (1, 0, 0). It is set before JingXia starts.
        _bird.mDirection = XiaoNiaoScript.FleeDirection(Vector3.Zero, _bird.bRight);
        _bird.SetState(XiaoNiaoScript.XiaoniaoState.JingXia);
        for (var t = 0f; t < 10f && _bird.mState == XiaoNiaoScript.XiaoniaoState.JingXia; t += 1f / 30f) Frame(1f / 30f);
        Assert.Equal(XiaoNiaoScript.XiaoniaoState.In, _bird.mState);
        // The bird fled to the right and comes back in from the left. The position is read before
        // another frame can move it.
        Assert.Equal(-600f, _bird.transform.localPosition.X, 0);
        RunUntilStanding();
        Assert.Equal(XiaoNiaoScript.XiaoniaoState.ZhanLi, _bird.mState);
    }

    [Fact]
    public void A_flight_past_its_limit_goes_on_until_it_lands_then_stands_four_to_seven_seconds()
    {
        Stand(0, 500);
        _bird.SetState(XiaoNiaoScript.XiaoniaoState.Fei);
        // Set after Fei has begun so that it applies to this flight; two frames of 1/30 s already
        // exceed it.
        _bird.mStateCouldTimeLong = 0.05f;
        var target = _bird.mDesPos;
        while (_bird.mState == XiaoNiaoScript.XiaoniaoState.Fei)
        {
            Frame(1f / 30f);
            Assert.Contains(_bird.mState, new[] { XiaoNiaoScript.XiaoniaoState.Fei, XiaoNiaoScript.XiaoniaoState.ZhanLi });
        }
        // Compared without tolerance: landing puts the bird exactly on the destination chosen at
        // the start.
        Assert.Equal(target, _bird.transform.localPosition);
        Assert.InRange(_bird.mStateCouldTimeLong, 4f, 7f);
        Assert.Equal(0f, _bird.mStateTimeLong);
    }

    [Fact]
    public void Flight_frames_alternate_every_tenth_of_a_second_and_a_bird_facing_right_is_mirrored()
    {
        Stand(3, 0);
        _bird.bLanNiao = true;
        _bird.bRight = true;
        _bird.mDirection = new Vector3(1, 0, 0);
        _bird.SetState(XiaoNiaoScript.XiaoniaoState.Out);
        var looks = new List<string>();
        // Twelve frames of 0.05 s cover 0.6 s, enough for several changes at a tenth of a second
        // each.
        for (var i = 0; i < 12; i++)
        {
            Frame(0.05f);
            looks.Add(_bird.mXiaoNiaoSprite.spriteName);
        }
        Assert.Contains(XiaoNiaoScript.LanNiaoFei1, looks);
        Assert.Contains(XiaoNiaoScript.LanNiaoFei2, looks);
        Assert.Equal(-1f, _bird.transform.localScale.X);
    }

    [Fact]
    public void Birds_stand_still_while_the_game_is_paused()
    {
        Stand(8, 0);
        _bird.SetState(XiaoNiaoScript.XiaoniaoState.Zou);
        var at = _bird.transform.localPosition;
        Time.timeScale = 0;
        try { Run(10f); }
        finally { Time.timeScale = 1; }
        Assert.Equal(at, _bird.transform.localPosition);
        Assert.Equal(XiaoNiaoScript.XiaoniaoState.Zou, _bird.mState);
    }
}
