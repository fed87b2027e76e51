using Engine;

/// <summary>The sleeping chicken: the coconut landing on it is the level's win.</summary>
public class MeiJingJiZi : Component, ITriggerHandler
{
    public const string CoconutName = "YeZi";

    public void OnTriggerEnter(Collider other)
    {
        if (other.gameObject.name != CoconutName) return;
        SoundManager.mInstance?.PlayQieSound();
        EventManager.InvokeLevelWin(1, true, false);
    }
}
