/*
 * Reads the manifest table and the WAV files it names, and measures the samples themselves.
 * ReadManifest turns the table into rows, which supply the theory cases and the expected values;
 * AssetsRoot finds the folder from wherever the tests run. The nested Wav class parses a file into
 * samples, throwing InvalidDataException for anything it refuses, so a bad file fails its test
 * with a named problem. Wav.Build makes small files in memory to test that parser.
 */
using System.Buffers.Binary;
using System.Text;

namespace Game.Tests;

/// <summary>
/// Checks the shipped sound clips against their manifest (assets/Sound/README.md): every clip the
/// sound manager needs is listed, and every listed file is a playable PCM WAV that is audible,
/// not clipped, not longer than its kind allows, and, when it loops, free of a click at the seam.
/// </summary>
public class SoundAssetsTests
{
    private const string SoundFolder = "assets/Sound";

    // Longest sensible length per kind: a tap sound that rings on muddies the next tap, and a one-shot
    // that runs long is cut by the next effect on the same source anyway.
    private static readonly Dictionary<string, double> MaxSeconds = new()
    {
        ["click"] = 0.3,
        ["effect"] = 3.0,
        ["loop"] = 2.0,
        ["music"] = 30.0,
    };

    /// <summary>
    /// These names are compared exactly, case included, with the manifest's clip field column. The
    /// list is kept by hand, so a new clip field must be added here to be checked.
    /// </summary>
    public static TheoryData<string> ClipFields => new()
    {
        "mShaTanBgMusic", "mBgMusic", "mZhengQueSound", "mCuoWuSound", "mPromptSound", "mAnJianYin", "mQingZhu",
        "mSpcialSound", "mLevelUpSound", "mGameClickSound", "mQiPaoSound", "mDaKaiBaoXiangSound", "mJinQIuSound",
        "mQie", "mBaoZhaSound", "mZhuanPanSound", "mKaiJiangSound", "mJuMuTouSound", "mZhuangXiuWanChengSound",
        "mJifenSound",
    };

    /// <summary>
    /// The manifest is read while the cases are collected, so a missing or malformed one fails
    /// before a test body runs.
    /// </summary>
    public static TheoryData<string> ListedFiles
    {
        get
        {
            var data = new TheoryData<string>();
            foreach (var row in ReadManifest())
                data.Add(row.File);
            return data;
        }
    }

    public static TheoryData<string> LoopingFiles
    {
        get
        {
            var data = new TheoryData<string>();
            foreach (var row in ReadManifest().Where(r => r.Loop))
                data.Add(row.File);
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(ClipFields))]
    public void Every_clip_of_the_sound_manager_is_listed_once(string field)
    {
        var rows = ReadManifest().Where(r => r.Field == field).ToList();
        Assert.True(rows.Count == 1, $"{ManifestPath()} lists clip field {field} {rows.Count} times, expected once");
    }

    [Theory]
    [MemberData(nameof(ListedFiles))]
    public void Listed_clip_is_an_audible_unclipped_pcm_wav_of_sane_length(string file)
    {
        // Single throws when two rows name the same file, so a file may have only one row.
        var row = ReadManifest().Single(r => r.File == file);
        var path = Path.Combine(AssetsRoot(), SoundFolder, file);
        Assert.True(File.Exists(path), $"{path} is listed in the manifest but missing");

        var wav = Wav.Read(path);
        Assert.True(wav.Channels == 1, $"{file}: {wav.Channels} channels, expected mono");
        Assert.True(wav.SampleRate is 16000 or 22050, $"{file}: sample rate {wav.SampleRate}, expected 16000 or 22050");
        Assert.True(wav.Samples.Length > 0, $"{file}: no samples");

        Assert.True(MaxSeconds.TryGetValue(row.Kind, out var max), $"{file}: unknown kind '{row.Kind}' in the manifest");
        Assert.True(wav.Seconds <= max, $"{file}: {wav.Seconds:0.00} s, longer than {max} s allowed for a {row.Kind}");

        // The cast comes before Abs because Math.Abs throws for the short -32768; as an int it
        // gives 32768.
        int peak = wav.Samples.Max(s => Math.Abs((int)s));
        // Dividing by 32768 puts the result on a scale where full level is 1.
        double rms = Math.Sqrt(wav.Samples.Average(s => (double)s * s)) / 32768.0;
        // An eighth of full scale is 4096, about -18 dBFS.
        Assert.True(peak >= 32768 / 8, $"{file}: peak {Db(peak / 32768.0):0.0} dBFS, close to silent");
        // 0.003 is about -50 dBFS. This catches a clip with one loud spike and near silence around
        // it, which the peak check alone would pass.
        Assert.True(rms >= 0.003, $"{file}: RMS {Db(rms):0.0} dBFS, close to silent");
        // The limit lies about 0.2 dB below full scale.
        Assert.True(peak < 32000, $"{file}: peak {Db(peak / 32768.0):0.0} dBFS, clipped or with no headroom");
    }

    [Theory]
    [MemberData(nameof(LoopingFiles))]
    public void Looping_clip_runs_from_its_end_into_its_start_without_a_click(string file)
    {
        var samples = Wav.Read(Path.Combine(AssetsRoot(), SoundFolder, file)).Samples;
        // A single sample would give a step and a seam of 0 and pass without proving anything.
        Assert.True(samples.Length > 1, $"{file}: too short to loop");

        int largestStep = 0;
        for (int i = 1; i < samples.Length; i++)
            largestStep = Math.Max(largestStep, Math.Abs(samples[i] - samples[i - 1]));
        // Looping plays the first sample right after the last. For samples 0, 300, 100 the largest
        // step is 300 and the seam 100, so the clip passes; a seam above 300 would stand out as a
        // click.
        int seam = Math.Abs(samples[0] - samples[^1]);
        Assert.True(seam <= largestStep,
            $"{file}: jump of {seam} at the loop point, larger than any step inside the clip ({largestStep})");
    }

    [Theory]
    [MemberData(nameof(ListedFiles))]
    public void Manifest_duration_matches_the_file(string file)
    {
        var row = ReadManifest().Single(r => r.File == file);
        var wav = Wav.Read(Path.Combine(AssetsRoot(), SoundFolder, file));
        // Seconds rounded to two decimals are off by at most 0.005, so a rounded entry passes.
        Assert.True(Math.Abs(wav.Seconds - row.Seconds) < 0.01,
            $"{file}: manifest says {row.Seconds:0.00} s, file holds {wav.Seconds:0.00} s");
    }

    [Fact]
    public void Wav_reader_rejects_files_that_are_not_16_bit_pcm()
    {
        var good = Wav.Build(format: 1, bits: 16, samples: [100, -100, 50]);
        Assert.Equal(3, Wav.Parse(good, "good.wav").Samples.Length);

        // Each entry breaks one rule and leaves the ones checked before it intact. The RIFX text
        // is 12 bytes, long enough to reach the tag check, and the cut file announces 50 bytes but
        // holds 30.
        var cases = new (byte[] Bytes, string Problem)[]
        {
            (Wav.Build(format: 3, bits: 16, samples: [1]), "not PCM"),
            (Wav.Build(format: 1, bits: 8, samples: [1]), "16-bit"),
            (Encoding.ASCII.GetBytes("RIFX....WAVE"), "RIFF"),
            (good[..30], "truncated"),
        };
        foreach (var (bytes, problem) in cases)
        {
            var ex = Assert.Throws<InvalidDataException>(() => Wav.Parse(bytes, "bad.wav"));
            Assert.Contains(problem, ex.Message);
            Assert.Contains("bad.wav", ex.Message);
        }
    }

    /// <summary>
    /// The floor of 1e-9 gives -180 dB for silence, where the logarithm of 0 would give minus
    /// infinity.
    /// </summary>
    private static double Db(double amplitude) => 20.0 * Math.Log10(Math.Max(amplitude, 1e-9));

    private sealed record ManifestRow(string File, string Field, bool Loop, string Kind, double Seconds);

    /// <summary>
    /// Walks up from the folder of the test binaries. Both names must be present, so a folder that
    /// merely has an assets directory is passed over.
    /// </summary>
    private static string AssetsRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (Directory.Exists(Path.Combine(dir.FullName, "assets")) && File.Exists(Path.Combine(dir.FullName, "Oddmind.sln")))
                return dir.FullName;
        }
        throw new DirectoryNotFoundException($"no folder holding both 'assets' and 'Oddmind.sln' above {AppContext.BaseDirectory}");
    }

    private static string ManifestPath() => Path.Combine(AssetsRoot(), SoundFolder, "README.md");

    // Rows of the manifest table: | File | Clip field | Use | Loop | Kind | Seconds |
    private static List<ManifestRow> ReadManifest()
    {
        var path = ManifestPath();
        if (!File.Exists(path))
            throw new FileNotFoundException($"sound manifest missing: {path}", path);
        var rows = new List<ManifestRow>();
        foreach (var line in File.ReadLines(path))
        {
            // The outer bars are trimmed first so that cell 0 is the file name. "| a.wav | mQie |
            // cut | no | effect | 0.25 |" gives six cells, with "no" at index 3 and "0.25" at
            // index 5.
            var cells = line.Trim().Trim('|').Split('|').Select(c => c.Trim()).ToArray();
            // Skips prose, the heading and the separator row, whose first cell names no .wav file.
            if (cells.Length < 6 || !cells[0].EndsWith(".wav", StringComparison.OrdinalIgnoreCase))
                continue;
            if (cells[3] is not ("yes" or "no"))
                throw new InvalidDataException($"{path}: loop column of {cells[0]} is '{cells[3]}', expected yes or no");
            // The invariant culture makes the point the decimal sign whatever the machine's
            // language.
            if (!double.TryParse(cells[5], System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var seconds))
                throw new InvalidDataException($"{path}: seconds column of {cells[0]} is '{cells[5]}', not a number");
            rows.Add(new ManifestRow(cells[0], cells[1], cells[3] == "yes", cells[4], seconds));
        }
        // An empty table would leave the file theories without cases, so it is reported as an
        // error here.
        if (rows.Count == 0)
            throw new InvalidDataException($"{path}: no clip rows found");
        return rows;
    }

    /// <summary>A minimal RIFF/WAVE reader for 16-bit PCM, strict enough to refuse what a player could not play.</summary>
    private sealed class Wav
    {
        public int Channels { get; private init; }
        public int SampleRate { get; private init; }
        public short[] Samples { get; private init; } = [];
        /// <summary>
        /// Samples counts all channels together, so it is divided by the channels first: 11025 mono
        /// samples at 22050 Hz last 0.5 s. The cast avoids integer division.
        /// </summary>
        public double Seconds => (double)Samples.Length / Channels / SampleRate;

        public static Wav Read(string path) => Parse(File.ReadAllBytes(path), path);

        /// <summary>
        /// Walks the chunks in order, keeping the fmt values and the samples and skipping other
        /// chunks. The name is used only in error messages.
        /// </summary>
        public static Wav Parse(byte[] bytes, string name)
        {
            InvalidDataException Bad(string problem) => new($"{name}: {problem}");

            // The length is tested first, because reading the tags from fewer than 12 bytes would
            // throw a different exception.
            if (bytes.Length < 12 || Encoding.ASCII.GetString(bytes, 0, 4) != "RIFF" || Encoding.ASCII.GetString(bytes, 8, 4) != "WAVE")
                throw Bad("not a RIFF/WAVE file");
            uint riffSize = BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(4));
            // The announced size leaves out the first 8 bytes, the tag and the size itself. The
            // long 8L keeps a huge size from wrapping around.
            if (riffSize + 8L > bytes.Length)
                throw Bad($"truncated: RIFF header announces {riffSize + 8L} bytes, file has {bytes.Length}");

            int? channels = null, rate = null;
            short[]? samples = null;
            int pos = 12;
            while (pos + 8 <= bytes.Length)
            {
                string id = Encoding.ASCII.GetString(bytes, pos, 4);
                uint size = BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(pos + 4));
                int body = pos + 8;
                // Added as a long so that a size near 4 GB cannot wrap. Past this check the size
                // fits in the array, so the casts to int below lose nothing.
                if (body + (long)size > bytes.Length)
                    throw Bad($"truncated: chunk '{id}' runs past the end of the file");
                var span = bytes.AsSpan(body, (int)size);
                if (id == "fmt ")
                {
                    // A longer fmt chunk is accepted, and its extra bytes are ignored.
                    if (size < 16)
                        throw Bad("truncated: fmt chunk shorter than 16 bytes");
                    int format = BinaryPrimitives.ReadUInt16LittleEndian(span);
                    channels = BinaryPrimitives.ReadUInt16LittleEndian(span[2..]);
                    rate = BinaryPrimitives.ReadInt32LittleEndian(span[4..]);
                    int byteRate = BinaryPrimitives.ReadInt32LittleEndian(span[8..]);
                    int blockAlign = BinaryPrimitives.ReadUInt16LittleEndian(span[12..]);
                    int bits = BinaryPrimitives.ReadUInt16LittleEndian(span[14..]);
                    if (format != 1)
                        throw Bad($"format {format} is not PCM");
                    if (bits != 16)
                        throw Bad($"{bits}-bit samples, expected 16-bit");
                    // The derived fields must agree with the others: mono 16-bit at 22050 Hz needs
                    // a block of 2 bytes and 44100 bytes a second.
                    if (channels < 1 || rate <= 0 || blockAlign != channels * 2 || byteRate != rate * blockAlign)
                        throw Bad("inconsistent fmt chunk");
                }
                else if (id == "data")
                {
                    // The channel count is needed to check the frame size, so fmt must come first.
                    if (channels is null)
                        throw Bad("data chunk before the fmt chunk");
                    // A frame is 2 bytes for each channel, so 5 bytes of mono data are refused.
                    if (size % (uint)(channels * 2) != 0)
                        throw Bad("data chunk does not hold whole sample frames");
                    samples = new short[size / 2];
                    for (int i = 0; i < samples.Length; i++)
                        samples[i] = BinaryPrimitives.ReadInt16LittleEndian(span[(i * 2)..]);
                }
                // Chunks start at even offsets, so an odd size is followed by a pad byte: a chunk
                // of 5 bytes moves on by 6.
                pos = body + (int)size + (int)(size & 1);
            }
            if (channels is null || rate is null)
                throw Bad("truncated: no fmt chunk");
            if (samples is null)
                throw Bad("truncated: no data chunk");
            return new Wav { Channels = channels.Value, SampleRate = rate.Value, Samples = samples };
        }

        /// <summary>Builds a small mono WAV in memory, for checking the reader itself.</summary>
        public static byte[] Build(int format, int bits, short[] samples)
        {
            // Two bytes a sample whatever bits says; format and bits only change the header, which
            // is how the tests get a file that is refused.
            int dataBytes = samples.Length * 2;
            var b = new byte[44 + dataBytes];
            Encoding.ASCII.GetBytes("RIFF").CopyTo(b, 0);
            // 36 is the 44-byte header less the 8 bytes that the size leaves out.
            BinaryPrimitives.WriteUInt32LittleEndian(b.AsSpan(4), (uint)(36 + dataBytes));
            // Writes two tags at once, WAVE at 8 and the fmt tag, with its trailing space, at 12.
            Encoding.ASCII.GetBytes("WAVEfmt ").CopyTo(b, 8);
            BinaryPrimitives.WriteUInt32LittleEndian(b.AsSpan(16), 16);
            BinaryPrimitives.WriteUInt16LittleEndian(b.AsSpan(20), (ushort)format);
            BinaryPrimitives.WriteUInt16LittleEndian(b.AsSpan(22), 1);
            BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(24), 22050);
            BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(28), 22050 * 2);
            BinaryPrimitives.WriteUInt16LittleEndian(b.AsSpan(32), 2);
            BinaryPrimitives.WriteUInt16LittleEndian(b.AsSpan(34), (ushort)bits);
            Encoding.ASCII.GetBytes("data").CopyTo(b, 36);
            BinaryPrimitives.WriteUInt32LittleEndian(b.AsSpan(40), (uint)dataBytes);
            for (int i = 0; i < samples.Length; i++)
                BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(44 + i * 2), samples[i]);
            return b;
        }
    }
}
