using SkiaSharp;

namespace Desktop.Tests;

/// <summary>
/// A start that cannot go on shows the player why in the window (naming the problem and the data folder)
/// and ends with its exit code; under a frame limit at once. A folder in place of a save is no such failure.
/// </summary>
public sealed class StartUpFailureTests : IDisposable
{
    private readonly string _dir = TestEnvironment.NewTempDir("startup");

    public static TheoryData<string, int, string> Failures => new()
    {
        // case, exit code, what the message says
        { "data folder below a file", 2, "The data folder cannot be written" },
        { "data folder held by another copy", 2, "Another copy of Oddmind is already running on this data folder" },
        { "damaged table bundle", 1, "game table 'levelInfo'" },
        { "folder in place of the save", 0, "" },
    };

    [DisplayTheory]
    [MemberData(nameof(Failures))]
    public void A_start_up_failure_shows_its_message_and_ends_with_its_code(string name, int code, string message)
    {
        var data = Path.Combine(_dir, "data");
        string? dll = null;
        FileStream? held = null;
        switch (name)
        {
            case "data folder below a file":
                File.WriteAllText(Path.Combine(_dir, "file"), "x");
                data = Path.Combine(_dir, "file", "data");
                break;
            case "data folder held by another copy":
                Directory.CreateDirectory(data);
                held = new FileStream(Path.Combine(data, "Oddmind.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
                break;
            case "damaged table bundle":
                dll = DamagedInstall();
                break;
            case "folder in place of the save":
                Assert.Equal(0, WindowRunTests.RunGame(["--data-dir", data, "--frames", "5"], TimeSpan.FromSeconds(60)).Code);
                var save = Path.Combine(data, "PlayerData_yk.yy");
                File.Move(save, save + ".bak", overwrite: true);
                Directory.CreateDirectory(save);
                break;
        }
        var shot = Path.Combine(_dir, "shot.png");

        var (exit, output) = WindowRunTests.RunGame(["--data-dir", data, "--frames", "600", "--screenshot", shot, "--lang", "en"], TimeSpan.FromSeconds(60), dll);
        held?.Dispose();

        Assert.True(exit == code, $"exit code {exit}\n{output}");
        var shown = output.Split('\n').Where(l => l.Contains("the window shows:")).ToList();
        if (code == 0)
        {
            Assert.Empty(shown);
            Assert.Contains("a folder stands where the file should be", output);
            Assert.Contains("restored the backup", output);
            return;
        }
        var line = Assert.Single(shown);
        Assert.Contains(message, line);
        Assert.Contains("Data folder: | " + data, line);
        Assert.Contains("host: 1 frames", output); // at once under a frame limit
        using var bitmap = SKBitmap.Decode(shot);
        Assert.NotNull(bitmap);
        Assert.Contains(Enumerable.Range(0, bitmap.Height / 4).Select(y => bitmap.GetPixel(bitmap.Width / 4, y * 4)), p => p.Red > 128);
    }

    /// <summary>A copy of the program whose table bundle is damaged.</summary>
    private string DamagedInstall()
    {
        var dll = TestEnvironment.CopyInstall(Path.Combine(_dir, "install"));
        File.WriteAllBytes(Path.Combine(Path.GetDirectoryName(dll)!, "StreamingAssets", "AB", "Android", "tables"), [0x50, 0x4B, 1, 2, 3]);
        return dll;
    }

    public void Dispose()
    {
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }
}
