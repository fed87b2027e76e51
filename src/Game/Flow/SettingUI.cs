using System.Numerics;
using Engine;

/// <summary>
/// The settings panel: a music switch and a sound-effects switch. The switches live in the sound
/// manager; the panel flips them, stores them in the preferences "Music" and "Volume" and asks the
/// sound manager to apply them.
/// </summary>
public class SettingUI : Component
{
    public const string MusicKey = "Music";
    public const string VolumeKey = "Volume";

    /// <summary>The close control.</summary>
    public ClickListener mBackEventListener = null!;
    /// <summary>The off mark over the music switch.</summary>
    public Sprite mMuteMusic = null!;
    /// <summary>The off mark over the sound switch.</summary>
    public Sprite mMuteVolume = null!;
    public TweenScale mTweenScale = null!;
    public GameObject mMuteMusicBtn = null!;
    public GameObject mMuteVolumeBtn = null!;
    /// <summary>A shop button; the panel keeps it hidden.</summary>
    public GameObject mShopBtn = null!;

    private static SoundManager Sound =>
        SoundManager.mInstance ?? throw new InvalidOperationException("no sound manager (SoundManager) has come alive; the switches have nowhere to live");

    protected override void Start()
    {
        mBackEventListener.onClick += OnCloseClick;
        mMuteMusicBtn.transform.localPosition = new Vector3(-135, 113, 0);
        mMuteVolumeBtn.transform.localPosition = new Vector3(135, 113, 0);
        mShopBtn.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (mBackEventListener is { IsDestroyed: false }) mBackEventListener.onClick -= OnCloseClick;
    }

    protected override void OnEnable()
    {
        RefreshMarks();
        mTweenScale.ResetToBeginning();
        mTweenScale.PlayForward();
    }

    /// <summary>The key sound plays before the switch changes, so switching effects off still clicks once.</summary>
    public void OnMusicClick()
    {
        var sound = Sound;
        sound.PlayAnJianSound();
        sound.bMusic = !sound.bMusic;
        Prefs.SetString(MusicKey, sound.bMusic ? "true" : "false");
        RefreshMarks();
        EventManager.InvokeUpdateSound();
    }

    public void OnVolumeClick()
    {
        var sound = Sound;
        sound.PlayAnJianSound();
        sound.bVolume = !sound.bVolume;
        Prefs.SetString(VolumeKey, sound.bVolume ? "true" : "false");
        RefreshMarks();
        EventManager.InvokeUpdateSound();
    }

    public void OnCloseClick(GameObject obj) => gameObject.SetActive(false);

    public void OnShopBtnClick() => EventManager.InvokeShowShangDian();

    private void RefreshMarks()
    {
        var sound = Sound;
        mMuteMusic.gameObject.SetActive(!sound.bMusic);
        mMuteVolume.gameObject.SetActive(!sound.bVolume);
    }
}
