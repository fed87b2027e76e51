/*
 * Drives the engine with no window, through HeadlessHost, and checks its start state, gestures,
 * waiting, queued steps and scripts. Most touch tests call Record first, which adds a
 * TouchRecorder, and then compare the journal text frame by frame. The tilt and shake tests
 * instead attach the small probe components declared here, which note what Input reports in each
 * Update. Scripts pass through InputScript.Parse and then Host.Play, which advances the frames
 * itself. Clock, screen and input are static state, so settings such as screen size and frame time
 * are made before the action.
 */
using System.Numerics;

namespace Engine.Tests;

/// <summary>The headless host: fixed frames, scripted touches and a clean, repeatable start.</summary>
public class HeadlessHostTests : EngineTest
{
    /// <summary>
    /// Call this after setting the screen size and before the gesture. The one frame lets the new
    /// recorder run once, and clearing the journal then drops what that idle frame wrote, so the
    /// text starts with the gesture's first frame.
    /// </summary>
    private void Record()
    {
        new GameObject("Rec").AddComponent<TouchRecorder>();
        Host.RunFrame();
        Journal.Clear();
    }

    [Fact]
    public void A_fresh_host_starts_from_known_state()
    {
        Assert.Same(Host.World, World.Current);
        Assert.Same(Host.Templates, Host.World.Factory);
        Assert.Equal((1080, 1920), (Screen.width, Screen.height));
        Assert.Equal(0, Time.frameCount);
        Assert.Equal(Host.DataFolder, Prefs.Folder);
        Assert.Equal(new DateTime(2025, 3, 3, 12, 0, 0), Time.Now);
        // The clock behind Time.Now is moved by hand: a day forward gives 4 March at the same
        // hour, with no frame run.
        Host.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(new DateTime(2025, 3, 4, 12, 0, 0), Time.Now);
        Host.RunFrames(3);
        Assert.Equal((3, 3), (Host.Frame, Time.frameCount));
        // Three frames of 1/60 s make 0.05 s, compared to four decimals because the sum is in
        // floats.
        Assert.Equal(0.05f, Time.time, 4);
    }

    [Fact]
    public void Two_hosts_with_the_same_seed_draw_the_same_numbers_and_the_temp_folder_goes_away()
    {
        // The numbers are drawn before the first host goes away, as the new host seeds the same
        // static generator again.
        var first = Enumerable.Range(0, 5).Select(static _ => Rand.Range(0, 1000)).ToArray();
        var folder = Host.DataFolder;
        // Disposing also deletes the data folder, so its path had to be saved beforehand.
        Host.Dispose();
        Assert.False(Directory.Exists(folder));
        using var again = new HeadlessHost();
        Assert.Equal(first, Enumerable.Range(0, 5).Select(static _ => Rand.Range(0, 1000)).ToArray());
    }

    /// <summary>
    /// Each row holds a label, a screen size, the gesture and the expected journal. The journal has
    /// one entry per frame: "x,y" for a finger, "+" between fingers and "-" for none. Design
    /// coordinates start at the screen centre and scale with its size: on 540 by 960, (200, 400) is
    /// halved to (100, 200) and added to (270, 480), giving 370,680. A drag over 3 frames has one
    /// frame for the touch down, three moves and one for the release.
    /// </summary>
    public static TheoryData<string, int, int, Action<HeadlessHost>, string> Gestures => new()
    {
        { "a tap is one frame down and one up, design centre = screen centre", 1080, 1920,
            h => h.Tap(Vector2.Zero), "540,960 -" },
        { "a drag goes down, moves in even steps and lifts", 1080, 1920,
            h => h.Drag(new(0, 0), new(300, -90), frames: 3), "540,960 640,930 740,900 840,870 -" },
        { "a drag without release keeps the finger down", 1080, 1920,
            h => { h.Drag(new(0, 0), new(100, 0), frames: 1, release: false); h.RunFrame(); }, "540,960 640,960 640,960" },
        { "two fingers spread, in finger order", 1080, 1920,
            h => h.Drag2(new(-10, 0), new(10, 0), new(-110, 0), new(110, 0), frames: 2), "530,960+550,960 480,960+600,960 430,960+650,960 -" },
        { "design coordinates scale with a smaller screen", 540, 960,
            h => h.Tap(new(200, 400)), "370,680 -" },
        { "pixels go through unchanged", 540, 960,
            h => { h.DownPixels(0, new(1, 2)); h.RunFrame(); h.Up(0); h.RunFrame(); }, "1,2 -" },
    };

    [Theory]
    [MemberData(nameof(Gestures))]
    public void Scripted_touches_reach_Input_in_screen_pixels(string name, int width, int height, Action<HeadlessHost> act, string expected)
    {
        // The label only makes the case readable in the test report, and the discard marks it as
        // deliberately unused.
        _ = name;
        // The size comes first because the conversion from design units to pixels depends on it.
        Screen.SetSize(width, height);
        Record();
        act(Host);
        Assert.Equal(expected, Journal.Take());
    }

    [Fact]
    public void RunUntil_counts_frames_and_times_out_naming_the_condition()
    {
        // A condition that already holds costs no frame, so the count is 0 and the next wait
        // starts at frame 0.
        Assert.Equal(0, Host.RunUntil(static () => true));
        Assert.Equal(5, Host.RunUntil(() => Host.Frame >= 5));
        // The limit counts from this call, not from the host's start: 5 frames already run plus 10
        // more leave the host at frame 15.
        var ex = Assert.Throws<TimeoutException>(() => Host.RunUntil(static () => false, maxFrames: 10, what: "level won"));
        Assert.Contains("level won not met within 10 frames", ex.Message);
        Assert.Equal(15, Host.Frame);
    }

    [Fact]
    public void Steps_run_in_order_and_a_failure_names_its_step()
    {
        var door = new GameObject("Door");
        // Steps are only queued here and run in RunSteps. Actions and asserts take no frames of
        // their own, so the failure falls at frame 5: 2 frames of settling plus 3 of vain waiting.
        Host.AddStep("close the door", () => door.SetActive(false));
        Host.AddFrames("let it settle", 2);
        Host.AddAssert("the door is closed", () => !door.activeSelf);
        Host.AddUntilStep("the door opens by itself", () => door.activeSelf, maxFrames: 3);
        var ex = Assert.Throws<HostStepFailedException>(Host.RunSteps);
        Assert.Contains("step 4 \"the door opens by itself\" failed at frame 5", ex.Message);

        // The step that failed earlier is not run again, or its message would come first. Only the
        // new assert runs, and the frame number stays at 5 because an assert does not advance the
        // host.
        Host.AddAssert("the door is open", () => door.activeSelf);
        ex = Assert.Throws<HostStepFailedException>(Host.RunSteps);
        Assert.Equal("assert \"the door is open\" failed at frame 5", ex.Message);
    }

    [Fact]
    public void A_script_plays_the_same_from_text_and_from_JSON()
    {
        // The move over frames 1-3 splits 300,-90 into three steps of 100,-30. The second finger
        // joins on frame 2 at 440,960, which is 100 left of the centre, and both fingers lift on
        // frame 4.
        const string text = """
            # a drag with a glide, and a second finger
            frame 0 down 0 0
            frame 1-3 move 300 -90   # arrives on frame 3
            frame 2 down -100 0 finger 1
            frame 4 up
            frame 4 up finger 1
            """;
        // JSON scripts may hold comments and a trailing comma, and "until" gives the last frame of
        // a range.
        const string json = """
            // the same, as JSON
            [ {"frame": 0, "down": [0, 0]},
              {"frame": 1, "until": 3, "move": [300, -90]},
              {"frame": 2, "down": [-100, 0], "finger": 1},
              {"frame": 4, "up": true},
              {"frame": 4, "up": true, "finger": 1}, ]
            """;
        // Play covers frames 0 to 4, the last of them without a finger, and the extra RunFrame
        // adds the second "-".
        const string expected = "540,960 640,930 740,900+440,960 840,870+440,960 - -";
        Record();
        Host.Play(InputScript.Parse(text));
        Host.RunFrame();
        Assert.Equal(expected, Journal.Take());
        // Script frames count from the start of each play, so frame 0 works again although the
        // host has moved on.
        Host.Play(InputScript.Parse(json));
        Host.RunFrame();
        Assert.Equal(expected, Journal.Take());
    }

    [Theory]
    // the line, the gravity reported on the frames 0 to 3
    [InlineData("frame 2 tilt landscape-left", "0,-1,0 0,-1,0 -1,0,0 -1,0,0")]
    [InlineData("frame 0 tilt face-up\nframe 1 down 0 0\nframe 2 up\nframe 3 tilt portrait", "0,0,-1 0,0,-1 0,0,-1 0,-1,0")]
    [InlineData("[{\"frame\": 1, \"tilt\": \"upside-down\"}, {\"frame\": 3, \"tilt\": \"landscape-right\"}]", "0,-1,0 0,1,0 0,1,0 1,0,0")]
    public void A_tilt_holds_the_device_from_its_frame_on_without_a_finger(string script, string expected)
    {
        // The list is created here and handed to the probe before any frame runs, since its Update
        // adds to it without a null check.
        var seen = new List<string>();
        var probe = new GameObject("probe").AddComponent<GravityProbe>();
        probe.seen = seen;
        Host.Play(InputScript.Parse(script));
        // A script that ends on frame 2 has only three readings, so this extra frame supplies the
        // fourth.
        Host.RunFrame();
        // Scripts that end on frame 3 leave five readings, so only the first four are compared. In
        // the first row gravity keeps its portrait value 0,-1,0 on frames 0 and 1 and changes on
        // frame 2 itself.
        Assert.Equal(expected, string.Join(' ', seen.Take(4)));
    }

    [Theory]
    // the script, the frame time, the first frame of the shake, the orientation it is held in
    [InlineData("frame 2 shake", 1f / 60f, 2, "0,-1,0")]
    [InlineData("frame 0 tilt face-up\nframe 1 shake", 1f / 30f, 1, "0,0,-1")]
    [InlineData("[{\"frame\": 0, \"down\": [0, 0]}, {\"frame\": 3, \"shake\": true}, {\"frame\": 4, \"up\": true}]", 1f / 60f, 3, "0,-1,0")]
    public void A_shake_is_half_a_second_of_the_desktop_keys_shaking_then_the_device_rests(string script, float frameTime, int start, string held)
    {
        // Must be set before Play, because the number of frames a shake fills depends on it.
        Host.FrameTime = frameTime;
        var seen = new List<(Vector3 Accel, Vector3 Gravity)>();
        var probe = new GameObject("probe").AddComponent<MotionProbe>();
        probe.seen = seen;
        Host.Play(InputScript.Parse(script));
        Host.RunFrame();
        // The small subtraction keeps float error from adding a frame: half a second at 1/60 s may
        // divide to slightly over 30 and would round up to 31. At 1/30 s the result is 15. With a
        // start on frame 2 and 30 shake frames, 34 readings are expected.
        var shakeFrames = (int)Math.Ceiling(DeviceShake.Seconds / frameTime - 1e-6);
        // The play lasts until the shake is over, and one more frame was run.
        Assert.Equal(start + shakeFrames + 2, seen.Count);
        for (var f = 0; f < seen.Count; f++)
        {
            var (accel, gravity) = seen[f];
            // Gravity has to stay at the held orientation in every reading, because the shake
            // shows only in the acceleration.
            Assert.Equal(held, $"{gravity.X},{gravity.Y},{gravity.Z}");
            // Seconds since the shake began, 0 on its first frame. It is negative before that, but
            // the range test below then skips the shake formula.
            var into = (f - start) * (double)frameTime;
            // The shake covers its start frame and ends before start + shakeFrames. Outside that
            // range the acceleration must equal gravity exactly.
            var expected = f >= start && f < start + shakeFrames ? gravity + DeviceShake.AccelerationAt(into) : gravity;
            Assert.Equal(expected, accel);
        }
        // The shake as the desktop gives it: jumps of 5 g either way, every 50 ms.
        var ys = seen.Skip(start).Take(shakeFrames).Select(m => m.Accel.Y - m.Gravity.Y).ToArray();
        // Gravity has been subtracted from Y, so what remains is the shake alone, at full strength
        // one way or the other on every frame.
        Assert.All(ys, y => Assert.Equal(DeviceShake.Amplitude, MathF.Abs(y)));
        // Pairs each frame with the next and looks for at least one jump from the negative peak
        // straight to the positive one, a change of twice the amplitude.
        Assert.Contains(ys.Zip(ys.Skip(1)), p => p.Second - p.First == 2 * DeviceShake.Amplitude);
        Assert.Equal(DeviceShake.Amplitude, ys[0]);
    }

    /// <summary>
    /// Notes acceleration and gravity together in each Update, so both values of an entry belong to
    /// the same frame. The list must be assigned before the first frame.
    /// </summary>
    private sealed class MotionProbe : Component
    {
        public List<(Vector3, Vector3)> seen = null!;
        protected internal override void Update() => seen.Add((Input.acceleration, Input.gravity));
    }

    /// <summary>
    /// Writes gravity as "x,y,z" text, one entry per frame, in the form the expected strings use.
    /// As with MotionProbe, the list has to be set first.
    /// </summary>
    private sealed class GravityProbe : Component
    {
        public List<string> seen = null!;
        protected internal override void Update() => seen.Add($"{Input.gravity.X},{Input.gravity.Y},{Input.gravity.Z}");
    }

    [Theory]
    [InlineData("frame 1 down 0", "bad.txt line 1: \"down\" needs x and y")]
    [InlineData("frame x down 0 0", "line 1: expected a frame number")]
    [InlineData("tap 0 0", "line 1: expected \"frame N down|move|up|tap|drag|tilt|shake ...\"")]
    [InlineData("frame 1 tilt sideways", "line 1: expected \"tilt portrait|upside-down|landscape-left|landscape-right|face-up|face-down\"")]
    [InlineData("frame 1-5 tilt face-up", "line 1: a tilt happens on one frame")]
    [InlineData("frame 1 tilt face-up finger 1", "line 1: expected \"tilt portrait")]
    [InlineData("[{\"frame\": 1, \"tilt\": \"left\"}]", "event 0: \"tilt\" must be one of portrait, upside-down")]
    [InlineData("[{\"frame\": 1, \"tilt\": \"face-up\", \"finger\": 2}]", "event 0: a tilt has no finger")]
    [InlineData("frame 1-3 shake", "line 1: a shake starts on one frame")]
    [InlineData("\nframe 1 shake hard", "line 2: expected nothing after \"shake\"")]
    [InlineData("frame 1 shake finger 1", "line 1: expected nothing after \"shake\"")]
    [InlineData("[{\"frame\": 1, \"shake\": 1}]", "event 0: \"shake\" must be true")]
    [InlineData("[{\"frame\": 1, \"shake\": true, \"finger\": 0}]", "event 0: a shake has no finger")]
    [InlineData("[{\"frame\": 1, \"shake\": true, \"tilt\": \"face-up\"}]", "event 0: more than one action")]
    [InlineData("frame 1 press 0 0", "line 1: unknown action \"press\"")]
    [InlineData("frame 1 down 0 0 thumb 1", "line 1: expected nothing more, or \"finger F\" at the end")]
    [InlineData("frame 1 down 0 0\nframe 2 down 5 5", "line 2: finger 0 is already down")]
    [InlineData("\n\nframe 2 move 5 5", "line 3: finger 0 is not down")]
    [InlineData("frame 5 down 0 0\nframe 3 up", "line 2: frame 3 comes after frame 5")]
    [InlineData("frame 1 down 0 0\nframe 2-9 move 5 5\nframe 5 up", "line 3: finger 0 is still gliding until frame 9")]
    [InlineData("frame 1-4 up", "line 1: only a move, a tap or a drag can span frames")]
    [InlineData("[{\"frame\": 1, \"tap\": [0, 0]}]", "event 0: unknown key \"tap\"")]
    [InlineData("[{\"frame\": 1, \"down\": [0, 0]},\n {\"frame\": 2, \"up\": true, \"finger\": 1}]", "line 2: finger 1 is not down")]
    [InlineData("[{\"frame\": 1,\n \"down\": [0, 0]", "line 2: malformed JSON")]
    [InlineData("frame 1 down NaN 0", "line 1: coordinates must be finite numbers")]
    [InlineData("frame 1 down 0 Infinity", "line 1: coordinates must be finite numbers")]
    [InlineData("frame 1 down 1e39 0", "line 1: coordinates must be finite numbers")]
    [InlineData("frame 1 down -Infinity 0", "line 1: coordinates must be finite numbers")]
    [InlineData("frame 1 down 5 abc", "line 1: \"down\" needs x and y or an object name")]
    [InlineData("frame 1 tap", "line 1: \"tap\" needs x and y or an object name")]
    [InlineData("frame 1 drag A", "line 1: expected \"drag FROM to TO\"")]
    [InlineData("frame 1 drag A to B", "line 1: a drag needs a frame range N-M")]
    [InlineData("frame 1-3 drag 0 0 to", "line 1: \"drag\" needs x and y or an object name to go to")]
    [InlineData("frame 1-3 down 0 0", "line 1: only a move, a tap or a drag can span frames")]
    [InlineData("frame 1-3 tap 0 0\nframe 2 tap 0 0", "line 2: finger 0 is already down")]
    [InlineData("frame 1 tap 0 0\nwait: 3", "line 2: header lines \"key: value\" come before the first event")]
    [InlineData("a: 1\na: 2", "line 2: \"a\" is given twice")]
    [InlineData("frame 0-2147483647 move 0 0", "line 1: frames go up to")]
    [InlineData("[{\"frame\": \"ten\", \"up\": true}]", "line 1, event 0: \"frame\" must be a whole number")]
    [InlineData("[{\"frame\": 1, \"down\": [0, 0]},\n {\"frame\": 2, \"until\": \"x\", \"move\": [1, 1]}]", "line 2, event 1: \"until\" must be a whole number")]
    [InlineData("[{\"frame\": 1, \"down\": [0, 0], \"finger\": 1.5}]", "line 1, event 0: \"finger\" must be a whole number")]
    [InlineData("[\n\n{\"frame\": 1, \"down\": [\"a\", 0]}]", "line 3, event 0: \"down\" needs [x, y] or an object name")]
    [InlineData("[{\"frame\": 1, \"down\": [1e39, 0]}]", "line 1, event 0: coordinates must be finite numbers")]
    [InlineData("[{\"frame\": 1, \"down\": [0, 0]},\n\n {\"frame\": 2 \"up\": true}]", "line 3: malformed JSON")]
    [InlineData("[{\"frame\": 1, \"up\": 1}]", "line 1, event 0: \"up\" must be true")]
    [InlineData("[{\"frame\": 1, \"down\": {}}]", "line 1, event 0: \"down\" needs [x, y] or an object name")]
    public void A_broken_script_is_refused_naming_the_line(string script, string message)
    {
        // The error comes from Parse, before anything is played, and the second argument is the
        // source name that the message starts with.
        var ex = Assert.Throws<FormatException>(() => InputScript.Parse(script, "bad.txt"));
        // Checked apart from the row's own text, because many JSON rows expect only "event 0: ..."
        // and would not prove that a line is named too.
        Assert.StartsWith("bad.txt line", ex.Message);
        Assert.Contains(message, ex.Message);
    }
}
