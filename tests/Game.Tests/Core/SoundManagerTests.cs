/*
 * Drives a SoundManager inside a headless engine host with an audio backend that records played
 * clips, and checks what its three sources hold afterwards. Each test gets a manager from Start,
 * calls its operations, then reads clip, volume, loop and mute from the channels. The audio
 * backend and the event handlers are static state shared between tests, so they are replaced
 * around each test, and the collection keeps these tests from running beside others. The switches
 * are read from Prefs when the manager starts, so a test has to store them first.
 */
using System.Reflection;
using Engine;

namespace Game.Tests.Core;

/// <summary>The play operations, the player's switches and the mute for ads.</summary>
[Collection(StaticsCollection.Name)]
public sealed class SoundManagerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly NullAudio _audio = new();

    /// <summary>
    /// The recording backend must be in place before Start creates a manager, and clearing the
    /// handlers means a manager left over from another test cannot react to the switch updates
    /// raised here.
    /// </summary>
    public SoundManagerTests()
    {
        EventManager.ClearAllHandlers();
        Audio.backend = _audio;
    }

    /// <summary>
    /// The host goes first, and a fresh backend then replaces the recording one, so later tests do
    /// not add to this test's played list.
    /// </summary>
    public void Dispose()
    {
        _host.Dispose();
        EventManager.ClearAllHandlers();
        Audio.backend = new NullAudio();
    }

    /// <summary>
    /// Preferences are written before AddComponent because the manager takes its switches from them
    /// at start-up. A null argument writes nothing, which lets a test cover the case of no stored
    /// value. One frame is run so that the manager is ready when it is returned.
    /// </summary>
    private SoundManager Start(string? music = null, string? volume = null)
    {
        if (music is not null) Prefs.SetString("Music", music);
        if (volume is not null) Prefs.SetString("Volume", volume);
        var sound = new GameObject("SoundManager").AddComponent<SoundManager>();
        _host.RunFrame();
        return sound;
    }

    /// <summary>
    /// Any name other than "music" or "effect", such as "effect2", selects the second effect
    /// source.
    /// </summary>
    private static SoundChannel Channel(SoundManager s, string name) => name switch
    {
        "music" => s.mMusicSoundManager,
        "effect" => s.mGameSoundManager,
        _ => s.mGameSoundManager2,
    };

    /// <summary>
    /// A row gives the method name, the source it must use, the clip file, the volume and whether
    /// looping survives. For example, PlayQieSound must put Sound/Qie on the first effect source at
    /// 0.3 and switch looping off.
    /// </summary>
    [Theory]
    [InlineData("PlayAnJianSound", "effect", "AnJian", 1f, false)]
    [InlineData("PlayWinSound", "effect", "ZhengQue", 1f, false)]
    [InlineData("PlayFailSound", "effect", "CuoWu", 1f, false)]
    [InlineData("PlayQingZhuSound", "effect", "QingZhu", 1f, false)]
    [InlineData("PlayPromptSound", "effect", "Prompt", 1f, false)]
    [InlineData("PlaySpecialSound", "effect", "Spcial", 1f, false)]
    [InlineData("PlayLevelUpSound", "effect", "LevelUp", 1f, false)]
    [InlineData("PlayGameClickSound", "effect", "GameClick", 1f, false)]
    [InlineData("PlayQiPaoSound", "effect", "QiPao", 1f, false)]
    [InlineData("PlayKaiBaoXiangSound", "effect", "DaKaiBaoXiang", 1f, false)]
    [InlineData("PlayJinQiuSound", "effect", "JinQiu", 1f, false)]
    [InlineData("PlayQieSound", "effect", "Qie", 0.3f, false)]
    [InlineData("PlayBaoZhaSound", "effect", "BaoZha", 0.5f, false)]
    [InlineData("PlayKaiJiangSound", "effect", "KaiJiang", 1f, true)]
    [InlineData("PlayJuMuTouSound", "effect", "JuMuTou", 1f, true)]
    [InlineData("PlayZhuangXiuWanChengSound", "effect", "ZhuangXiuWanCheng", 1f, true)]
    [InlineData("PlayJiFenSound", "effect2", "Jifen", 1f, true)]
    [InlineData("PlayZhuanpanSound", "music", "ZhuanPan", 1f, true)]
    [InlineData("PlayBgMusicSound", "music", "BgMusic", 1f, true)]
    [InlineData("PlayShaTanBgMusicSound", "music", "ShaTanBgMusic", 0.3f, true)]
    public void Each_operation_plays_its_clip_on_its_source_at_its_volume(string operation, string source, string file, float volume, bool loopKept)
    {
        var s = Start();
        var channel = Channel(s, source);
        channel.loop = true; // as a scene may set it: only some operations switch looping off

        // The method is found by its text name, so renaming an operation breaks its row at run
        // time and not at compile time.
        typeof(SoundManager).GetMethod(operation, BindingFlags.Public | BindingFlags.Instance)!.Invoke(s, null);

        Assert.Equal("Sound/" + file, channel.clip?.name);
        Assert.Equal(volume, channel.source.volume, 3);
        Assert.Equal(loopKept, channel.loop);
        Assert.Equal("Sound/" + file, _audio.played[^1]);
        // A clip on either of the other two sources would mean the operation had also replaced a
        // sound it does not own.
        foreach (var other in new[] { "music", "effect", "effect2" }.Where(n => n != source))
            Assert.Null(Channel(s, other).clip);
    }

    [Fact]
    public void Every_clip_field_is_filled_from_a_file_of_the_sound_folder()
    {
        var s = Start();
        // GetFields returns public fields only. The count of 20 keeps the loop from passing on an
        // empty list, and it must change when a public clip field is added or removed.
        var fields = typeof(SoundManager).GetFields().Where(f => f.FieldType == typeof(IAudioClip)).ToList();
        Assert.Equal(20, fields.Count);
        foreach (var f in fields)
        {
            var clip = (IAudioClip?)f.GetValue(s);
            Assert.NotNull(clip);
            var file = Path.Combine(AppContext.BaseDirectory, "assets", clip.name + ".wav");
            Assert.True(File.Exists(file), $"{f.Name}: no file {file}");
        }
    }

    /// <summary>
    /// A null stands for a switch that was never stored, which leaves the sound on. Letter case
    /// does not matter: "True" and "FALSE" are both understood.
    /// </summary>
    [Theory]
    [InlineData(null, null, false, false)]
    [InlineData("false", "true", true, false)]
    [InlineData("True", "FALSE", false, true)]
    [InlineData("false", "false", true, true)]
    [InlineData("maybe", null, false, false)] // unreadable text leaves the switch on
    public void The_stored_switches_decide_what_is_muted_from_the_first_frame(string? music, string? volume, bool musicMuted, bool effectsMuted)
    {
        var s = Start(music, volume);

        // The single Volume switch governs both effect sources, so the same expected value appears
        // twice.
        Assert.Equal((musicMuted, effectsMuted, effectsMuted),
            (s.mMusicSoundManager.mute, s.mGameSoundManager.mute, s.mGameSoundManager2.mute));
        // Playing while muted still assigns the clip, but the source volume stays at 0.
        s.PlayBgMusicSound();
        Assert.Equal("Sound/BgMusic", s.mMusicSoundManager.clip?.name);
        Assert.Equal(musicMuted ? 0f : 1f, s.mMusicSoundManager.source.volume);
    }

    [Fact]
    public void A_mute_lasts_until_the_next_switch_update_which_restores_the_switches_not_the_state_before()
    {
        var s = Start(music: "false");
        s.SetMute(true);
        Assert.True(s.mGameSoundManager.mute && s.mGameSoundManager2.mute && s.mMusicSoundManager.mute);

        // The settings panel flips a switch and tells the manager.
        s.bVolume = false;
        s.bMusic = true;
        EventManager.InvokeUpdateSound();
        Assert.Equal((false, true, true), (s.mMusicSoundManager.mute, s.mGameSoundManager.mute, s.mGameSoundManager2.mute));

        // Lifting the mute goes back to the switches and does not turn everything on: with bMusic
        // true and bVolume false, only the music is heard again.
        s.SetMute(true);
        s.SetMute(false);
        Assert.Equal((false, true, true), (s.mMusicSoundManager.mute, s.mGameSoundManager.mute, s.mGameSoundManager2.mute));
    }

    [Fact]
    public void The_wheel_stops_by_silencing_the_music_source_until_the_next_music()
    {
        var s = Start();
        s.PlayZhuanpanSound();
        s.StopZhuanpanSound();
        Assert.Equal("Sound/ZhuanPan", s.mMusicSoundManager.clip?.name);
        // Stopping leaves the clip assigned and only drops the volume to 0, so the next music
        // operation has to set the volume again, here to 0.3.
        Assert.Equal(0f, s.mMusicSoundManager.source.volume);

        s.PlayShaTanBgMusicSound();
        Assert.Equal(0.3f, s.mMusicSoundManager.source.volume, 3);
    }

    [Fact]
    public void The_second_effect_source_keeps_the_score_sound_apart_from_the_effects()
    {
        // The score sound is played between two effects: the later one replaces Sound/ZhengQue on
        // the first source, while Sound/Jifen stays on the second.
        var s = Start();
        s.PlayWinSound();
        s.PlayJiFenSound();
        s.PlayFailSound();

        Assert.Equal("Sound/CuoWu", s.mGameSoundManager.clip?.name);
        Assert.Equal("Sound/Jifen", s.mGameSoundManager2.clip?.name);
    }

    [Fact]
    public void A_destroyed_manager_no_longer_hears_switch_updates()
    {
        var s = Start();
        GameObject.Destroy(s.gameObject);
        // The checks come after a frame has run, so the destruction has been carried out. The
        // handler can be compared with null because the constructor cleared it and this manager is
        // the only one the test creates.
        _host.RunFrame();

        Assert.Null(EventManager.updateSound);
        Assert.Null(SoundManager.mInstance);
    }
}
