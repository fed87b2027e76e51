/*
 * Checks the three-ring star dial, from the pure index arithmetic up to the staged win. A ring's
 * position is an index of 30-degree steps; moving one ring changes the other indices through the
 * gearing, and the level is won when all three name the same place round the dial. Some tests call
 * the static helpers or set the ring state directly, while named plays and the last test go
 * through touches.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The star dial: positions and alignment, the release rules, the gearing, the staged win.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelXingPanTests
{
    /// <summary>The dial's centre in level units.</summary>
    private static readonly Vector2 Centre = new(0, 120);

    /// <summary>
    /// Gives the point at a radius and an angle measured anticlockwise from straight up, matching
    /// the dial's own angles: On(395, 0) is (0, 515) and On(395, 90) is (-395, 120).
    /// </summary>
    private static Vector2 On(float radius, float degrees)
    {
        var t = degrees * MathF.PI / 180f;
        return Centre + radius * new Vector2(-MathF.Sin(t), MathF.Cos(t));
    }

    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s =>
        {
            var level = (LevelXingPan)s.Level;
            // 6 and -6 are twelve steps apart, so all three rings stand at 180 degrees although
            // their indices differ.
            Assert.Equal((6, -6, -6), (level.nDiQiuIndex, level.nJinXingIndex, level.nShuiXingIndex));
            Assert.False(s.Find("Dial").activeSelf);
            Assert.Same(level.transform, level.mDiQiuDoneTweenPosition.transform.parent);
            LevelAssert.Near(new Vector3(0, -170, 0), level.mDiQiuDoneTweenPosition.transform.localPosition);
            LevelAssert.Near(new Vector3(750, 60, 0), s.Find("FeiChuan").transform.localPosition);
        }),
        ["one-step"] = new(AfterOutcome: s =>
        {
            var level = (LevelXingPan)s.Level;
            // From the start of 2, -5 and -1, Earth gains one step and the other two lose one.
            Assert.Equal((3, -6, -2), (level.nDiQiuIndex, level.nJinXingIndex, level.nShuiXingIndex));
            Assert.Equal(90f, level.mDiQiuRoot.localEulerZ, 2);
            Assert.Equal(1, s.Played("AnJian"));
        }),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_rings_turn_geared_and_settle(string play) => Checks[play].Run("LevelXingPan/" + play);

    /// <summary>
    /// Equal places need not give equal numbers: index 0 yields 360 but index 12 yields 0. Compare
    /// angles modulo 360.
    /// </summary>
    [Theory]
    [InlineData(2, 60)]
    [InlineData(-5, 210)]
    [InlineData(-1, 330)]
    [InlineData(0, 360)]
    [InlineData(12, 0)]
    [InlineData(-12, 360)]
    [InlineData(13, 30)]
    public void A_position_is_30_degrees_a_step_anticlockwise(int index, float degrees) =>
        Assert.Equal(degrees, LevelXingPan.GetAngleByIndex(index));

    /// <summary>
    /// Indices count as equal when they differ by multiples of 12: -1, 11 and 23 are all place 11.
    /// Two matching rings are not enough.
    /// </summary>
    [Theory]
    [InlineData(-1, 11, 23, true)]
    [InlineData(12, 0, -12, true)]
    [InlineData(6, -6, -6, true)]
    [InlineData(2, -5, -1, false)] // the start: 2, 7 and 11
    [InlineData(1, 1, 2, false)]
    public void Three_positions_align_when_they_are_the_same_round_the_dial(int a, int b, int c, bool aligned) =>
        Assert.Equal(aligned, LevelXingPan.CheckThreeIndex(a, b, c));

    /// <summary>
    /// Earth starts at position 2, which is 60 degrees, and half a step is 15. So 74 falls back to
    /// 2, while 80 goes on to 3. The last column is false only where there is nothing to settle.
    /// </summary>
    public static TheoryData<string, float, int, bool> Releases => new()
    {
        { "exactly on its position", 60, 2, false },
        { "14 past anticlockwise", 74, 2, true },
        { "20 past anticlockwise", 80, 3, true },
        { "20 short, clockwise", 40, 1, true },
        { "14 short, clockwise", 46, 2, true },
    };

    [Theory]
    [MemberData(nameof(Releases))]
    public void A_release_steps_past_half_a_step_and_settles_every_ring_unless_it_lies_exactly_on_its_position(string what, float earth, int index, bool settles)
    {
        using var s = new LevelStage(202);
        var level = (LevelXingPan)s.Level;
        level.mDiQiuRoot.localEulerZ = earth;
        // The angle is set and the release handler called by hand, so the rounding is tested
        // without any finger movement.
        level.OnPressInfoOut(level.mDiQiu);
        Assert.True(index == level.nDiQiuIndex, $"{what}: position {level.nDiQiuIndex}, expected {index}");
        // The gearing moves Venus and Mercury the other way.
        Assert.Equal(-5 - (index - 2), level.nJinXingIndex);
        Assert.Equal(-1 - (index - 2), level.nShuiXingIndex);
        Assert.Equal(settles ? 1 : 0, s.Played("AnJian"));
        Assert.Equal(settles, level.mJinXingTweenRotation.enabled);
        s.Frames(30);
        // The settled angle may lie outside 0 to 360, and % keeps the sign of a negative number,
        // hence the added 360 and the second remainder.
        if (settles) Assert.Equal(LevelXingPan.GetAngleByIndex(index) % 360, (level.mDiQiuRoot.localEulerZ % 360 + 360) % 360, 2);
        else Assert.Equal(earth, level.mDiQiuRoot.localEulerZ);
    }

    [Fact]
    public void The_rings_align_while_the_finger_still_drags_and_the_staging_starts_at_once()
    {
        using var s = new LevelStage(202);
        var level = (LevelXingPan)s.Level;
        // Venus in place already at -6 (6); Mercury -4 and Earth 4 meet it after two clockwise steps of Mercury.
        level.nDiQiuIndex = 4;
        level.nJinXingIndex = -6;
        level.nShuiXingIndex = -4;
        // The ring to be dragged must be drawn where its index says: -4 steps are -120 degrees,
        // which is 240.
        level.mShuiXingRoot.localEulerZ = 240;
        s.Host.Touch(LevelStage.Design(On(395, 240)));
        s.Frames(2);
        // Moves 5 degrees a frame and stops as soon as the rings align. The last angle tried is
        // 180, two full steps from 240, by which Mercury is at -6 and Earth, geared the other way,
        // at 6.
        for (var a = 240; a >= 178 && !level.bGameWillWin; a -= 5)
        {
            s.Host.MoveTo(LevelStage.Design(On(395, a)));
            s.Frames(1);
        }
        Assert.True(level.bGameWillWin);
        Assert.False(s.Find("Dial").activeSelf);
        // The ring still counts as pressed, which shows that the alignment did not need a release.
        Assert.True(level.mShuiXing.bPressing);
        s.Host.Release();
        s.Host.RunUntil(() => s.Count("gameWin") == 1, 600, "the staged win");
    }
}
