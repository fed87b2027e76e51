// Stand-in until its own work lands.
using Engine;

/// <summary>
/// STUB: only the members the touch tracking, the settings panel and the panels' buttons need. The audio
/// singleton itself (sources, clips) is built by its own work item, which replaces this file.
/// </summary>
public class SoundManager : Component
{
    public static SoundManager? mInstance { get; private set; }

    /// <summary>Music on.</summary>
    public bool bMusic = true;

    /// <summary>Sound effects on.</summary>
    public bool bVolume = true;

    protected override void Awake() => mInstance = this;

    protected override void Start()
    {
        bMusic = Prefs.GetString("Music", "true") != "false";
        bVolume = Prefs.GetString("Volume", "true") != "false";
        EventManager.updateSound += UpdateSound;
    }

    protected override void OnDestroy()
    {
        EventManager.updateSound -= UpdateSound;
        if (mInstance == this) mInstance = null;
    }

    /// <summary>Mutes (true) or restores (false) all sound; nothing to do until there is audio.</summary>
    public void SetMute(bool bMute)
    {
    }

    /// <summary>Applies the two switches; nothing to do until there is audio.</summary>
    public void UpdateSound()
    {
    }

    public void PlayAnJianSound()
    {
    }

    public void PlaySpecialSound()
    {
    }

    public void PlayGameClickSound()
    {
    }

    public void PlayBgMusicSound()
    {
    }

    internal static void ResetForTests() => mInstance = null;
}
