// Stand-in until the sound work lands.
using Engine;

/// <summary>The audio singleton; only the play operations the flow and effects call, all silent here.</summary>
public class SoundManager : Component
{
    public static SoundManager? mInstance;

    protected override void Awake() => mInstance = this;

    public void PlayAnJianSound() { }
    public void PlayWinSound() { }
    public void PlayFailSound() { }
    public void PlayQingZhuSound() { }
    public void PlaySpecialSound() { }
    public void PlayGameClickSound() { }
    public void PlayJiFenSound() { }
    public void PlayShaTanBgMusicSound() { }
    public void PlayJuMuTouSound() { }
    public void PlayZhuangXiuWanChengSound() { }
}
