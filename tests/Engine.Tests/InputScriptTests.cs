/*
 * Checks InputScript.Parse together with InputScriptPlayer, which hands out the touch points of
 * one frame per call to Next until it is Finished. Scripts are compared by what they play, not by
 * how they are stored: Frames turns a play into one string per frame. Object names are left open
 * by the parser and looked up through World.TouchTargets during play, so the tests move or leave
 * out targets while a script runs.
 */
using System.Numerics;

namespace Engine.Tests;

/// <summary>Touch scripts: headers, shorthands, object names, refused lines, and playing without expanding.</summary>
public class InputScriptTests : EngineTest
{
    /// <summary>Named points that a test can move between frames.</summary>
    private sealed class Targets : ITouchTargets
    {
        public readonly Dictionary<string, Vector2> Points = new();
        /// <summary>
        /// Null is the answer for an unknown name, which the player turns into an error.
        /// </summary>
        public Vector2? DesignPointOf(string name) => Points.TryGetValue(name, out var p) ? p : null;
    }

    /// <summary>
    /// A frame without touches gives an empty string, so gaps between touches are compared as well.
    /// Finger numbers do not show in the text.
    /// </summary>
    private static List<string> Frames(InputScript script, Func<InputEvent, Vector2>? resolve = null)
    {
        var player = new InputScriptPlayer(script, resolve);
        var frames = new List<string>();
        while (!player.Finished) frames.Add(string.Join("+", player.Next().Select(p => $"{p.X},{p.Y}")));
        return frames;
    }

    [Fact]
    public void Tap_and_drag_play_as_the_downs_moves_and_ups_they_stand_for()
    {
        var shorthand = InputScript.Parse("""
            frame 2 tap 10 20
            frame 4-6 tap 30 40 finger 1
            frame 8-11 drag 0 0 to 300 -90
            """);
        var longhand = InputScript.Parse("""
            frame 2 down 10 20
            frame 3 up
            frame 4 down 30 40 finger 1
            frame 7 up finger 1
            frame 8 down 0 0
            frame 9-11 move 300 -90
            frame 12 up
            """);
        Assert.Equal(Frames(longhand), Frames(shorthand));
        // The drag covers frames 8-11, but its finger lifts one frame later, and that frame
        // counts.
        Assert.Equal(12, shorthand.LastFrame);
    }

    [Fact]
    public void Named_objects_are_looked_up_when_their_line_plays()
    {
        var targets = new Targets { Points = { ["Sheep"] = new(100, 0), ["Boat/Seat"] = new(0, 50) } };
        Host.World.TouchTargets = targets;
        var script = InputScript.Parse("""
            frame 0-3 drag Sheep to Boat/Seat
            frame 5 tap Sheep
            """);
        var player = new InputScriptPlayer(script);
        Assert.Equal(new Vector2(100, 0), player.Next()[0]);
        targets.Points["Boat/Seat"] = new(0, 90); // the glide heads where the seat is when it starts
        // Frames 1-3 make up the glide, so after the first of them a third of the way from (100,
        // 0) to (0, 90) is done: (66.7, 30).
        Assert.True(Vector2.Distance(new Vector2(200 / 3f, 30), player.Next()[0]) < 1e-3f);
        // Moved in mid-glide, which must change nothing: frame 3 still ends at (0, 90).
        targets.Points["Boat/Seat"] = new(0, 999);
        player.Next();
        Assert.Equal(new Vector2(0, 90), player.Next()[0]);
        targets.Points["Sheep"] = new(-7, -7); // the sheep moved before its tap: the tap follows it
        // Plays frame 4, where the drag lifts, so that the next call is the tap in frame 5.
        player.Next();
        Assert.Equal(new Vector2(-7, -7), player.Next()[0]);
    }

    [Fact]
    public void A_name_the_scene_does_not_have_stops_the_play_naming_the_line_and_the_name()
    {
        var script = InputScript.Parse("frame 0 down 0 0\nframe 1 up\nframe 3 tap Wolf", "wolf.txt");
        var ex = Assert.Throws<InvalidOperationException>(() => Host.Play(script));
        Assert.Contains("wolf.txt line 3", ex.Message);
        Assert.Contains("offers no names", ex.Message);

        // Now there is a source of names but it holds none, which gives a different message from
        // having no source.
        Host.World.TouchTargets = new Targets();
        ex = Assert.Throws<InvalidOperationException>(() => Host.Play(script));
        Assert.Contains("wolf.txt line 3: there is no object \"Wolf\"", ex.Message);
    }

    [Fact]
    public void Header_lines_are_read_and_the_players_ignore_them()
    {
        var script = InputScript.Parse("""
            # a play
            template: 6
            outcome: soft fail
            frame 1 tap 0 0
            """);
        // Values stay text and keep their inner spaces; the "#" line is no entry.
        Assert.Equal(new Dictionary<string, string> { ["template"] = "6", ["outcome"] = "soft fail" }, script.Header);
        Assert.Equal(Frames(InputScript.Parse("frame 1 tap 0 0")), Frames(script));
    }

    [Fact]
    public void A_line_spanning_two_billion_frames_costs_no_memory_per_frame()
    {
        var script = InputScript.Parse("frame 0 down 0 0\nframe 1-2000000000 move 1000 1000 \nframe 2000000001 up");
        var player = new InputScriptPlayer(script);
        // A warm-up, so that one-time allocations of the first calls are not counted below.
        for (var i = 0; i < 100; i++) player.Next();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100_000; i++) player.Next();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        var p = player.Next()[0];
        Assert.InRange(p.X, 0.04f, 0.06f); // 100,201 of two billion frames of the way to 1000
    }
}
