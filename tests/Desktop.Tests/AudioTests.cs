/*
 * Exercises the two audio backends through their clips and sources: NullAudio, which only records
 * what was played, and the one RaylibAudio.Open returns. The second test writes its own sounds and
 * ALSA settings to a temporary directory before opening. Open may still hand back NullAudio, in
 * which case the test checks the single log line and ends; otherwise it goes on to loading, failed
 * loading, looping and stopping.
 */
using System.Runtime.InteropServices;
using Engine;
using Engine.Raylib;

namespace Desktop.Tests;

/// <summary>
/// The raylib test changes HOME and raylib's trace level for the whole process, so this class must
/// not run beside others in the same collection.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class AudioTests : IDisposable
{
    private readonly string _dir = TestEnvironment.NewTempDir("audio");

    [Fact]
    public void The_silent_backend_remembers_what_played_and_loops_until_stopped()
    {
        var audio = new NullAudio();
        var clip = audio.LoadClip("Sound/win");
        // A second load of the same name gives the same clip object, not a new one.
        Assert.Same(clip, audio.LoadClip("Sound/win"));
        var once = audio.CreateSource();
        once.clip = clip;
        once.volume = 3;
        once.Play();
        // With no sound to wait for, a clip that does not loop counts as finished as soon as Play
        // returns; only a looping one stays on.
        Assert.False(once.isPlaying);
        // The 3 set above reads back as 1, the upper limit of the volume.
        Assert.Equal(1f, once.volume);

        var music = audio.CreateSource();
        music.clip = audio.LoadClip("Sound/music");
        music.loop = true;
        music.Play();
        Assert.True(music.isPlaying);
        music.Stop();
        Assert.False(music.isPlaying);
        // Entries come from Play, in order and under the clip's name; loading adds none.
        Assert.Equal(new[] { "Sound/win", "Sound/music" }, audio.played);
    }

    [Fact]
    public void Raylib_audio_plays_loops_and_stops_clips_or_runs_silently_with_one_log_line()
    {
        // ALSA's null device lets the real path run on a machine without a sound card. ALSA reads
        // ~/.asoundrc through the C environment, so HOME is changed there for the device opening.
        var home = Path.Combine(_dir, "home");
        Directory.CreateDirectory(home);
        File.WriteAllText(Path.Combine(home, ".asoundrc"), "pcm.!default { type null }\nctl.!default { type hw card 0 }\n");
        var sounds = Path.Combine(_dir, "Sound");
        Directory.CreateDirectory(sounds);
        WriteBeep(Path.Combine(sounds, "beep.wav"), 22050, 0.25);
        File.WriteAllText(Path.Combine(sounds, "noise.wav"), "not a wave file");

        Raylib_cs.Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.None);
        using var log = new LogCapture();
        var oldHome = Environment.GetEnvironmentVariable("HOME");
        // On Unix, Environment.SetEnvironmentVariable does not reach the environment that C
        // libraries read, hence the direct libc call. HOME is put back in the finally block, so a
        // failing Open does not leave the other tests with the temporary one.
        setenv("HOME", home, 1);
        IAudioBackend audio;
        try { audio = RaylibAudio.Open(sounds); }
        finally { if (oldHome is not null) setenv("HOME", oldHome, 1); }

        using (audio)
        {
            if (audio is NullAudio)
            {
                var line = Assert.Single(log.Lines);
                Assert.Contains("audio", line.Message);
                return;
            }
            Assert.Empty(log.Lines);

            var beep = audio.LoadClip("Sound/beep");
            // The "Sound/" prefix is optional, and both spellings lead to the same cached clip.
            Assert.Same(beep, audio.LoadClip("beep"));
            Assert.True(beep.isValid);
            // The beep has 5512 samples, and 5512 / 22050 is just under 0.25, so the comparison is
            // to two decimals.
            Assert.Equal(0.25f, beep.length, 2);

            var missing = audio.LoadClip("Sound/none");
            var broken = audio.LoadClip("noise.wav");
            Assert.False(missing.isValid);
            Assert.False(broken.isValid);
            Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("'Sound/none'"));
            Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("noise.wav"));

            // An invalid clip plays as nothing (raylib itself would crash on it).
            var silent = audio.CreateSource();
            silent.clip = missing;
            silent.Play();
            Assert.False(silent.isPlaying);

            // Two voices of one clip, one looping: the loop keeps going through updates until stopped.
            var a = audio.CreateSource();
            var b = audio.CreateSource();
            a.clip = beep; b.clip = beep;
            b.loop = true;
            b.volume = 0.5f;
            a.Play(); b.Play();
            for (var i = 0; i < 5; i++) { audio.Update(); Thread.Sleep(20); }
            Assert.True(b.isPlaying);
            b.Stop();
            Assert.False(b.isPlaying);
            // Taking the clip away from a source also ends its playback.
            a.clip = null;
            Assert.False(a.isPlaying);
            a.Dispose();
        }
    }

    private static void WriteBeep(string path, int rate, double seconds)
    {
        // 22050 × 0.25 = 5512.5 is cut to 5512 samples. They are 16-bit mono, hence the 2 bytes
        // per sample in the sizes below.
        var n = (int)(rate * seconds);
        using var w = new BinaryWriter(File.Create(path));
        w.Write("RIFF"u8); w.Write(36 + n * 2); w.Write("WAVE"u8);
        w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)1); w.Write(rate); w.Write(rate * 2); w.Write((short)2); w.Write((short)16);
        w.Write("data"u8); w.Write(n * 2);
        for (var i = 0; i < n; i++) w.Write((short)(Math.Sin(i * 2 * Math.PI * 440 / rate) * 6000));
    }

    [DllImport("libc", CharSet = CharSet.Ansi)]
    private static extern int setenv(string name, string value, int overwrite);

    public void Dispose()
    {
        // xUnit calls this after each test; a directory that can't be removed because of an I/O
        // error does not fail the test.
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }
}
