/*
 * Runs the built program as a separate process and judges it from outside: by its exit code, its
 * console output, its log file and its screenshots. Every test goes through RunGame, which the
 * start-up failure tests use too, and AssertPicture decides whether a screenshot shows a real
 * picture. Good runs must end with code 0 after their frame limit; bad options and scripts must
 * end with an error that names the problem. Each test case gets its own temporary folder, which
 * Dispose removes.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Desktop.Tests;

/// <summary>Starts the real desktop executable in a window and checks what it drew and logged.</summary>
public sealed class WindowRunTests : IDisposable
{
    private readonly string _dir = TestEnvironment.NewTempDir("window");

    public static TheoryData<string, string[]> Runs => new()
    {
        { "plain", Array.Empty<string>() },
        { "options", new[] { "--lang", "zh", "--seed", "7", "--editor", "--screenshot-every", "30" } },
        { "scripted", new[] { "--input", "SCRIPT" } },
        { "panel", new[] { "--show-panel", "Prefab/UI/NoticeUI", "--lang", "en" } },
    };

    [DisplayTheory]
    [MemberData(nameof(Runs))]
    public void The_game_runs_its_frames_and_leaves_a_picture_and_a_log(string name, string[] extra)
    {
        var data = Path.Combine(_dir, name, "data");   // does not exist yet: the game creates it
        var shot = Path.Combine(_dir, name, "shots", "last.png");
        var script = Path.Combine(_dir, "touches.txt");
        // Both fingers are up by frame 55, inside the 60-frame run. "6-20" spreads one move over a
        // range of frames.
        File.WriteAllText(script, "frame 5 down 0 0\nframe 6-20 move 0 300\nframe 40 move -200 0\nframe 40 down 200 0 finger 1\nframe 55 up\nframe 55 up finger 1\n");
        var args = new List<string> { "--frames", "60", "--screenshot", shot, "--data-dir", data };
        // The case list is static and cannot know this instance's folder, so "SCRIPT" stands for
        // the path until here.
        args.AddRange(extra.Select(a => a == "SCRIPT" ? script : a));

        var (code, output) = RunGame(args, TimeSpan.FromSeconds(60));

        Assert.True(code == 0, $"exit code {code}\n{output}");
        AssertPicture(shot);
        var log = File.ReadAllText(Path.Combine(data, "log.txt"));
        Assert.Contains("host: 60 frames", log);
        Assert.DoesNotContain("ERROR", log);
        Assert.True(CountLines(log, "audio:") <= 1, log);
        if (name == "options")
        {
            Assert.Contains("language zh, seed 7, editor mode", log);
            // The frame number is padded to six digits, as in last_000030.png; frame 60 is due
            // both here and as the final picture.
            foreach (var f in new[] { 30, 60 }) AssertPicture(Path.Combine(_dir, name, "shots", $"last_{f:D6}.png"));
        }
        // With a script, 60 frames must make exactly 60 steps, however fast the machine runs.
        if (name == "scripted") Assert.Contains("host: 60 frames, 60 steps", log);
        if (name == "panel") Assert.Contains("panel: Prefab/UI/NoticeUI", log);
    }

    public static TheoryData<string, string> BadCommandLines => new()
    {
        // arguments ("FOLDER" is a folder), what the one error line says
        { "--frames abc", "--frames must be a whole number, not \"abc\"" },
        { "--frames 99999999999", "--frames 99999999999 is out of range" },
        { "--frames 0", "--frames must be 1 or more" },
        { "--frames 3 --frames 4", "--frames is given more than once" },
        { "--seed 1.5", "--seed must be a whole number, not \"1.5\"" },
        { "--screenshot-every 5", "--screenshot-every needs --screenshot PATH" },
        { "--lang fr", "Argument 'fr' not recognized. Must be one of: 'zh' 'en'" },
        { "--fast", "Unrecognized command or argument '--fast'" },
        { "--input FOLDER", "is a folder, not a touch script" },
        { "--input FOLDER/none.txt", "none.txt" },
        { "--play 0", "--play must be a level number, 1 or more" },
        { "--play abc", "--play must be a whole number, not \"abc\"" },
        { "--play 9999", "--play 9999: there is no main-sequence level 9999" },
    };

    [DisplayTheory]
    [MemberData(nameof(BadCommandLines))]
    public void A_bad_command_line_exits_2_with_one_line_naming_the_option(string arguments, string message)
    {
        // The folder is put in after the split, so a temporary path with spaces stays one
        // argument.
        var args = arguments.Split(' ').Select(a => a.Replace("FOLDER", _dir)).ToList();
        // The limit ends the run by itself if a bad option is accepted by mistake. It is added
        // only where the case has none, since a repeated --frames is an error of its own and would
        // hide the one being tested.
        if (!args.Contains("--frames")) args.AddRange(["--frames", "30"]);
        args.AddRange(["--data-dir", Path.Combine(_dir, "data")]);

        var (code, output) = RunGame(args, TimeSpan.FromSeconds(60));

        Assert.True(code == 2, $"exit code {code}\n{output}");
        // A message may come as a plain "error:" line or as an ERROR line of the log; together
        // there must be exactly one.
        var errors = output.Split('\n').Where(l => l.StartsWith("error:") || l.Contains(" ERROR ")).ToList();
        Assert.True(errors.Count == 1, output);
        Assert.Contains(message, errors[0]);
        Assert.DoesNotContain("Unhandled exception", output);
    }

    [DisplayFact]
    public void Bad_command_lines_fail_with_a_message_and_no_window()
    {
        // There is no frame limit here, so a game that did start would run into the 30 s timeout
        // and fail the test.
        var (code, output) = RunGame(new[] { "--lang", "fr", "--data-dir", _dir }, TimeSpan.FromSeconds(30));
        Assert.NotEqual(0, code);
        Assert.Contains("fr", output);

        var script = Path.Combine(_dir, "bad.txt");
        File.WriteAllText(script, "frame 1 down 0 0\nnot a line\n");
        (code, output) = RunGame(new[] { "--input", script, "--data-dir", _dir, "--frames", "5" }, TimeSpan.FromSeconds(30));
        Assert.Equal(2, code);
        Assert.Contains("bad.txt line 2", output);
    }

    [DisplayTheory]
    [InlineData("[{\"frame\": 1, \"down\": [0, 0]},\n {\"frame\": \"two\", \"up\": true}]", "line 2, event 1: \"frame\" must be a whole number")]
    [InlineData("frame 1 down 0 0\nframe 2 move NaN 0\n", "line 2: coordinates must be finite numbers")]
    [InlineData("frame 1 down 0 0\nframe 2 drag 0 0\n", "line 2: expected \"drag FROM to TO\"")]
    public void A_script_with_a_bad_field_exits_2_with_one_line_naming_the_file_and_the_line(string text, string message)
    {
        var script = Path.Combine(_dir, "bad-field.txt");
        File.WriteAllText(script, text);
        var (code, output) = RunGame(new[] { "--input", script, "--data-dir", _dir, "--frames", "5" }, TimeSpan.FromSeconds(30));
        Assert.Equal(2, code);
        // Counting the lines that name the file catches an error that is reported twice as well as
        // one that is missing.
        var lines = output.Split('\n').Where(l => l.Contains("bad-field.txt")).ToList();
        Assert.True(lines.Count == 1, output);
        Assert.Contains("bad-field.txt " + message, lines[0]);
    }

    private static void AssertPicture(string path)
    {
        Assert.True(File.Exists(path), $"no screenshot at {path}");
        using var bitmap = SKBitmap.Decode(path);
        Assert.NotNull(bitmap);
        Assert.Equal((540, 960), (bitmap.Width, bitmap.Height));
        // Every seventh pixel each way gives 78 * 138 = 10,764 samples. A blank or single-coloured
        // window yields only a few colours, while a drawn scene must give more than 200.
        var colours = new HashSet<uint>();
        for (var y = 0; y < bitmap.Height; y += 7)
        for (var x = 0; x < bitmap.Width; x += 7)
            colours.Add((uint)bitmap.GetPixel(x, y));
        Assert.True(colours.Count > 200, $"{path} looks blank: {colours.Count} colours");
    }

    private static int CountLines(string text, string needle) =>
        text.Split('\n').Count(l => l.Contains(needle));

    /// <summary>Runs the desktop program (<paramref name="dll"/>, default the build's) to its end.</summary>
    internal static (int Code, string Output) RunGame(IEnumerable<string> args, TimeSpan timeout, string? dll = null, string? home = null)
    {
        dll ??= TestEnvironment.DesktopDll;
        Assert.True(File.Exists(dll), $"the desktop build is missing: {dll}");
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (home is not null) psi.Environment["HOME"] = home;
        psi.ArgumentList.Add(dll);
        // ArgumentList passes each entry as one argument, so paths with spaces need no quoting.
        // The program's path must come first, because dotnet takes what follows it as the
        // program's own arguments.
        foreach (var a in args) psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        // Both streams are read from the start, before the wait. If one were left unread, its pipe
        // could fill up, and the game would block on writing and never exit.
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(timeout))
        {
            // The whole tree is killed so that no child process outlives the test and keeps files
            // in the data folder open.
            p.Kill(entireProcessTree: true);
            Assert.Fail($"the game did not finish within {timeout.TotalSeconds} s");
        }
        // All of stdout comes before all of stderr, so the order of lines in the result says
        // nothing about timing between the two.
        return (p.ExitCode, stdout.Result + stderr.Result);
    }

    public void Dispose()
    {
        // A folder that cannot be deleted because of an I/O error is left behind rather than
        // failing a test that has passed.
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }
}
