using Engine;

/// <summary>
/// The game's sound: a music source, an effect source and a second effect source for the score
/// count-up, one play operation per clip, the player's music and effect switches (stored preferences
/// "Music" and "Volume") and a mute used while ads play. Nothing else touches a source.
/// </summary>
public sealed class SoundManager : Component
{
    /// <summary>The clip files under assets/Sound, by the field that holds them.</summary>
    public const string ClipFolder = "Sound/";

    public static SoundManager? mInstance;

    public SoundChannel mMusicSoundManager = null!;
    public SoundChannel mGameSoundManager = null!;
    public SoundChannel mGameSoundManager2 = null!;

    public IAudioClip? mShaTanBgMusic;
    public IAudioClip? mBgMusic;
    public IAudioClip? mZhengQueSound;
    public IAudioClip? mCuoWuSound;
    public IAudioClip? mPromptSound;
    public IAudioClip? mAnJianYin;
    public IAudioClip? mQingZhu;
    public IAudioClip? mSpcialSound;
    public IAudioClip? mLevelUpSound;
    public IAudioClip? mGameClickSound;
    public IAudioClip? mQiPaoSound;
    public IAudioClip? mDaKaiBaoXiangSound;
    public IAudioClip? mJinQIuSound;
    public IAudioClip? mQie;
    public IAudioClip? mBaoZhaSound;
    public IAudioClip? mZhuanPanSound;
    public IAudioClip? mKaiJiangSound;
    public IAudioClip? mJuMuTouSound;
    public IAudioClip? mZhuangXiuWanChengSound;
    public IAudioClip? mJifenSound;

    /// <summary>Music on.</summary>
    public bool bMusic = true;
    /// <summary>Sound effects on.</summary>
    public bool bVolume = true;

    protected override void Awake()
    {
        mInstance = this;
        var audio = Audio.backend;
        // Music and the wheel loop; effects play once (the score clip lasts exactly the count-up).
        mMusicSoundManager = new SoundChannel(audio.CreateSource(), loop: true);
        mGameSoundManager = new SoundChannel(audio.CreateSource(), loop: false);
        mGameSoundManager2 = new SoundChannel(audio.CreateSource(), loop: false);
        LoadClips(audio);
    }

    protected override void Start()
    {
        bMusic = ReadSwitch("Music");
        bVolume = ReadSwitch("Volume");
        UpdateSound();
        EventManager.updateSound += UpdateSound;
    }

    protected override void OnDestroy()
    {
        EventManager.updateSound -= UpdateSound;
        if (mInstance == this) mInstance = null;
        mMusicSoundManager.Dispose();
        mGameSoundManager.Dispose();
        mGameSoundManager2.Dispose();
    }

    // ---- effects ----

    public void PlayAnJianSound() => PlayOnce(mGameSoundManager, mAnJianYin, 1f);
    public void PlayWinSound() => PlayOnce(mGameSoundManager, mZhengQueSound, 1f);
    public void PlayFailSound() => PlayOnce(mGameSoundManager, mCuoWuSound, 1f);
    public void PlayQingZhuSound() => PlayOnce(mGameSoundManager, mQingZhu, 1f);
    public void PlayPromptSound() => PlayOnce(mGameSoundManager, mPromptSound, 1f);
    public void PlaySpecialSound() => PlayOnce(mGameSoundManager, mSpcialSound, 1f);
    public void PlayLevelUpSound() => PlayOnce(mGameSoundManager, mLevelUpSound, 1f);
    public void PlayGameClickSound() => PlayOnce(mGameSoundManager, mGameClickSound, 1f);
    public void PlayQiPaoSound() => PlayOnce(mGameSoundManager, mQiPaoSound, 1f);
    public void PlayKaiBaoXiangSound() => PlayOnce(mGameSoundManager, mDaKaiBaoXiangSound, 1f);
    public void PlayJinQiuSound() => PlayOnce(mGameSoundManager, mJinQIuSound, 1f);
    public void PlayQieSound() => PlayOnce(mGameSoundManager, mQie, 0.3f);
    public void PlayBaoZhaSound() => PlayOnce(mGameSoundManager, mBaoZhaSound, 0.5f);
    public void PlayKaiJiangSound() => Play(mGameSoundManager, mKaiJiangSound, 1f);
    public void PlayJuMuTouSound() => Play(mGameSoundManager, mJuMuTouSound, 1f);
    public void PlayZhuangXiuWanChengSound() => Play(mGameSoundManager, mZhuangXiuWanChengSound, 1f);
    public void PlayJiFenSound() => Play(mGameSoundManager2, mJifenSound, 1f);

    // ---- music ----

    public void PlayZhuanpanSound() => Play(mMusicSoundManager, mZhuanPanSound, 1f);
    public void PlayBgMusicSound() => Play(mMusicSoundManager, mBgMusic, 1f);
    public void PlayShaTanBgMusicSound() => Play(mMusicSoundManager, mShaTanBgMusic, 0.3f);

    /// <summary>Silences the wheel; the music source keeps playing at volume 0 until the next music operation.</summary>
    public void StopZhuanpanSound() => mMusicSoundManager.volume = 0f;

    // ---- switches and mute ----

    /// <summary>Applies the switches: music muted exactly when it is off, both effect sources when effects are off.</summary>
    public void UpdateSound()
    {
        mMusicSoundManager.mute = !bMusic;
        mGameSoundManager.mute = !bVolume;
        mGameSoundManager2.mute = !bVolume;
    }

    /// <summary>Mutes every source (true), or restores them by the switches (false).</summary>
    public void SetMute(bool bMute)
    {
        if (bMute)
        {
            mMusicSoundManager.mute = true;
            mGameSoundManager.mute = true;
            mGameSoundManager2.mute = true;
        }
        else
        {
            UpdateSound();
        }
    }

    private static void PlayOnce(SoundChannel channel, IAudioClip? clip, float volume)
    {
        channel.loop = false;
        Play(channel, clip, volume);
    }

    private static void Play(SoundChannel channel, IAudioClip? clip, float volume)
    {
        channel.clip = clip;
        channel.volume = volume;
        channel.Play();
    }

    /// <summary>A switch preference: "true"/"false" in any case, on when absent.</summary>
    private static bool ReadSwitch(string key)
    {
        var text = Prefs.GetString(key, "true");
        if (bool.TryParse(text, out var on)) return on;
        Log.Warn($"preference \"{key}\" holds \"{text}\", which is neither true nor false; the switch stays on");
        return true;
    }

    /// <summary>Fills every clip field the scene left empty from its file under assets/Sound.</summary>
    private void LoadClips(IAudioBackend audio)
    {
        mShaTanBgMusic ??= audio.LoadClip(ClipFolder + "ShaTanBgMusic");
        mBgMusic ??= audio.LoadClip(ClipFolder + "BgMusic");
        mZhengQueSound ??= audio.LoadClip(ClipFolder + "ZhengQue");
        mCuoWuSound ??= audio.LoadClip(ClipFolder + "CuoWu");
        mPromptSound ??= audio.LoadClip(ClipFolder + "Prompt");
        mAnJianYin ??= audio.LoadClip(ClipFolder + "AnJian");
        mQingZhu ??= audio.LoadClip(ClipFolder + "QingZhu");
        mSpcialSound ??= audio.LoadClip(ClipFolder + "Spcial");
        mLevelUpSound ??= audio.LoadClip(ClipFolder + "LevelUp");
        mGameClickSound ??= audio.LoadClip(ClipFolder + "GameClick");
        mQiPaoSound ??= audio.LoadClip(ClipFolder + "QiPao");
        mDaKaiBaoXiangSound ??= audio.LoadClip(ClipFolder + "DaKaiBaoXiang");
        mJinQIuSound ??= audio.LoadClip(ClipFolder + "JinQiu");
        mQie ??= audio.LoadClip(ClipFolder + "Qie");
        mBaoZhaSound ??= audio.LoadClip(ClipFolder + "BaoZha");
        mZhuanPanSound ??= audio.LoadClip(ClipFolder + "ZhuanPan");
        mKaiJiangSound ??= audio.LoadClip(ClipFolder + "KaiJiang");
        mJuMuTouSound ??= audio.LoadClip(ClipFolder + "JuMuTou");
        mZhuangXiuWanChengSound ??= audio.LoadClip(ClipFolder + "ZhuangXiuWanCheng");
        mJifenSound ??= audio.LoadClip(ClipFolder + "Jifen");
    }
}
