// Stand-in until its own work lands.
using Engine;

/// <summary>
/// The audio singleton: only the members the touch tracking and the screens call, all silent here.
/// </summary>
public class SoundManager : Component
{
    public static SoundManager? mInstance { get; private set; }

    protected override void Awake() => mInstance = this;

    /// <summary>Mutes (true) or restores (false) all sound; nothing to do until there is audio.</summary>
    public void SetMute(bool bMute)
    {
    }

    public void PlayAnJianSound() { }
    public void PlayGameClickSound() { }
    public void PlayQingZhuSound() { }
    public void PlayBgMusicSound() { }
    public void PlayShaTanBgMusicSound() { }

    internal static void ResetForTests() => mInstance = null;
}
