/*
 * Tests two shader-driven pictures through the values their render callbacks put into the
 * material. In the first, the knob's offset from home sets the shift, and a knob close enough to
 * home locks and ends the shift. In the second, noise values change at random intervals. Since no
 * renderer runs, a test must step the frames, call Draw, and then read the material.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>
/// The picture components on their board: the window steered by its knob and the swaying picture. The
/// stage draws nothing, so a draw is the picture's render callback called as the renderer calls it.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class PictureShaderTests
{
    private const int Board = 179;

    private static void Draw(Sprite picture) => picture.onRender!.Invoke(picture.material!);

    /// <summary>
    /// Both axes are tested separately: (9.9, -9.9) is about 14 from home in a straight line and
    /// still locks, while exactly 10 on one axis does not.
    /// </summary>
    [Theory]
    [InlineData(9.9f, -9.9f, true)]
    [InlineData(-9.9f, 9.9f, true)]
    [InlineData(10f, 0f, false)]
    [InlineData(0f, -10f, false)]
    public void The_knob_locks_only_within_10_of_home_on_both_axes(float x, float y, bool locks)
    {
        using var s = new LevelStage(Board);
        var knob = s.Find("Home/Knob").transform;
        knob.localPosition = new Vector3(x, y, 0);
        s.Frames(1);
        var uv = s.Get<TestUVShader>("UVWindow");
        Assert.Equal(locks, uv.bDone);
        Assert.Equal(!locks, uv.mUVMoveMent.enabled);
        // Gives a locked knob time to reach home, and shows that an unlocked one stays where it
        // was put.
        s.Frames(30);
        LevelAssert.Near(locks ? Vector3.Zero : new Vector3(x, y, 0), knob.localPosition);
    }

    [Fact]
    public void The_picture_is_shifted_by_the_knobs_offset_over_its_size()
    {
        using var s = new LevelStage(Board);
        var picture = s.Get<Sprite>("Window");
        Assert.Same(Shader.PictureShift, picture.material!.shader);
        s.Find("Home/Knob").transform.localPosition = new Vector3(picture.width / 2f, 0, 0);
        Draw(picture);
        // The shift is minus the offset divided by the size: half the width gives -0.5.
        Assert.Equal(-0.5f, picture.material.GetFloat("_U"), 5);
        Assert.Equal(0f, picture.material.GetFloat("_V"), 5);
        s.Find("Home/Knob").transform.localPosition = new Vector3(-60, 100, 0);
        Draw(picture);
        // The same rule with -60 across and 100 up: 0.1 and -0.25 correspond to a picture 600 wide
        // and 400 high.
        Assert.Equal(0.1f, picture.material.GetFloat("_U"), 5);
        Assert.Equal(-0.25f, picture.material.GetFloat("_V"), 5);
        Assert.False(s.Get<MoveMentScript>("Home/Knob").autoChangeDepth);
    }

    [Fact]
    public void The_knob_dragged_home_by_a_finger_locks_and_the_shift_comes_to_nothing()
    {
        using var s = new LevelStage(Board);
        var picture = s.Get<Sprite>("Window");
        s.Drag(new Vector2(180, -30), new Vector2(5, -115), frames: 20);
        s.Frames(30);
        // The material is read after a fresh Draw, once the 30 frames have let the knob settle.
        Draw(picture);
        Assert.True(s.Get<TestUVShader>("UVWindow").bDone);
        Assert.Equal(0f, picture.material!.GetFloat("_U"), 5);
        Assert.Equal(0f, picture.material.GetFloat("_V"), 5);
    }

    [Fact]
    public void The_noise_changes_only_after_4_s_and_then_every_4_to_5_s_with_fresh_values()
    {
        // The fixed seed makes the random intervals and values repeat from run to run.
        using var s = new LevelStage(Board, seed: 5);
        var picture = s.Get<Sprite>("Swaying");
        Assert.Same(Shader.Noise, picture.material!.shader);
        var changes = new List<(float Time, float Int, Vector4 Spd)>();
        var last = (Int: picture.material.GetFloat("_NoiseInt"), Spd: picture.material.GetVector("_NoiseSpd"));
        while (Time.time < 20f)
        {
            s.Frames(1);
            Draw(picture);
            var now = (Int: picture.material.GetFloat("_NoiseInt"), Spd: picture.material.GetVector("_NoiseSpd"));
            // Tuples compare by value, so a change in either the strength or the drift counts as
            // one new entry.
            if (now == last) continue;
            last = now;
            changes.Add((Time.time, now.Int, now.Spd));
        }
        // Gaps of 5 s put changes at about 5, 10 and 15 s, and gaps of 4 s at 4, 8, 12 and 16 s;
        // the upper bound of 5 leaves room for one at the 20 s edge.
        Assert.InRange(changes.Count, 3, 5);
        // The first change is measured from the start of the level, so the template's values must
        // last at least 4 s; two frames are allowed for sampling.
        Assert.InRange(changes[0].Time, 4f, 5f + 2f / 60f);
        for (var i = 1; i < changes.Count; i++) Assert.InRange(changes[i].Time - changes[i - 1].Time, 4f, 5f + 2f / 60f);
        foreach (var (_, strength, drift) in changes)
        {
            Assert.InRange(strength, -0.005f, 0.005f);
            foreach (var d in new[] { drift.X, drift.Y, drift.Z }) Assert.InRange(d, -0.001f, 0.001f);
            Assert.Equal(0f, drift.W);
        }
    }
}
