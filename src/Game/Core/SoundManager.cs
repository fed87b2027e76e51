using Engine;

/// <summary>
/// STUB: only the members the touch tracking needs. The audio singleton itself (sources, clips,
/// switches) is built by its own work item, which replaces this file.
/// </summary>
public class SoundManager : Component
{
    public static SoundManager? mInstance { get; private set; }

    protected override void Awake() => mInstance = this;

    /// <summary>Mutes (true) or restores (false) all sound; nothing to do until there is audio.</summary>
    public void SetMute(bool bMute)
    {
    }

    // The clips the resort, its floors and its chests play; silent until the audio work lands.
    public void PlayGameClickSound() { }
    public void PlayAnJianSound() { }
    public void PlayPromptSound() { }
    public void PlayKaiBaoXiangSound() { }
    public void PlayJiFenSound() { }
    public void PlayBgMusicSound() { }
    public void PlayJuMuTouSound() { }
    public void PlayZhuangXiuWanChengSound() { }

    internal static void ResetForTests() => mInstance = null;
}
