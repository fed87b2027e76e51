using SkiaSharp;

namespace Desktop.Tests;

/// <summary>
/// The real program on an install whose font or sounds are damaged: it runs its frames and draws, with the
/// built-in font or silence in their place and one log line naming each damaged file.
/// </summary>
public sealed class DamagedAssetRunTests : IDisposable
{
    private readonly string _dir = TestEnvironment.NewTempDir("damaged");

    public static TheoryData<string, string> Damages => new()
    {
        // how the font is damaged, how the sounds are damaged
        { "garbage", "a data chunk longer than the file" },
        { "cut short", "cut short" },
        { "a table longer than the file", "garbage" },
    };

    [DisplayTheory]
    [MemberData(nameof(Damages))]
    public void A_damaged_font_or_sound_falls_back_with_one_line_naming_the_file(string font, string sound)
    {
        var dll = TestEnvironment.CopyInstall(Path.Combine(_dir, "install"), "Fonts", "Sound");
        var assets = Path.Combine(Path.GetDirectoryName(dll)!, "assets");
        var fontFile = Path.Combine(assets, "Fonts", "GameFont.ttf");
        var bytes = File.ReadAllBytes(fontFile);
        File.WriteAllBytes(fontFile, font switch
        {
            "garbage" => new Random(5).GetItems<byte>(Enumerable.Range(0, 256).Select(i => (byte)i).ToArray(), bytes.Length),
            "cut short" => bytes[..(bytes.Length / 3)],
            _ => Lengthen(bytes, "glyf"),
        });
        var sounds = Directory.GetFiles(Path.Combine(assets, "Sound"), "*.wav");
        foreach (var file in sounds)
        {
            var wav = File.ReadAllBytes(file);
            File.WriteAllBytes(file, sound switch
            {
                "cut short" => wav[..(wav.Length / 2)],
                "garbage" => new Random(9).GetItems<byte>(Enumerable.Range(0, 256).Select(i => (byte)i).ToArray(), wav.Length),
                _ => LongerData(wav),
            });
        }
        // ALSA's null device gives raylib a sound device, so the sounds are really loaded.
        var home = Path.Combine(_dir, "home");
        Directory.CreateDirectory(home);
        File.WriteAllText(Path.Combine(home, ".asoundrc"), "pcm.!default { type null }\nctl.!default { type hw card 0 }\n");
        var shot = Path.Combine(_dir, "shot.png");
        var data = Path.Combine(_dir, "data");

        var (code, output) = WindowRunTests.RunGame(["--data-dir", data, "--frames", "90", "--screenshot", shot, "--lang", "zh"], TimeSpan.FromSeconds(90), dll, home);

        Assert.True(code == 0, $"exit code {code}\n{output}");
        var lines = output.Split('\n');
        Assert.Single(lines, l => l.Contains("ERROR") && l.Contains(fontFile) && l.Contains("damaged"));
        if (!output.Contains("no sound device"))
        {
            var loaded = lines.Where(l => l.Contains("ERROR") && l.Contains("audio:")).ToList();
            Assert.NotEmpty(loaded);
            Assert.All(loaded, l => Assert.Contains("damaged", l));
            Assert.Equal(loaded.Count, loaded.Distinct().Count());
        }
        Assert.Contains("host: 90 frames", output);
        using var bitmap = SKBitmap.Decode(shot);
        Assert.NotNull(bitmap);
    }

    /// <summary>The font with one table's length grown past the end of the file.</summary>
    private static byte[] Lengthen(byte[] f, string tag)
    {
        var copy = (byte[])f.Clone();
        for (var i = 0; ; i++)
        {
            var rec = 12 + i * 16;
            if (System.Text.Encoding.ASCII.GetString(copy, rec, 4) != tag) continue;
            System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(copy.AsSpan(rec + 12), (uint)copy.Length * 2);
            return copy;
        }
    }

    /// <summary>The sound with its data chunk claiming far more samples than the file holds.</summary>
    private static byte[] LongerData(byte[] wav)
    {
        var copy = (byte[])wav.Clone();
        for (var at = 12; at + 8 <= copy.Length;)
        {
            var size = BitConverter.ToInt32(copy, at + 4);
            if (System.Text.Encoding.ASCII.GetString(copy, at, 4) == "data")
            {
                BitConverter.GetBytes(size + 10_000_000).CopyTo(copy, at + 4);
                BitConverter.GetBytes(copy.Length + 10_000_000).CopyTo(copy, 4);
                return copy;
            }
            at += 8 + size + (size & 1);
        }
        throw new InvalidOperationException("no data chunk");
    }

    public void Dispose()
    {
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }
}
