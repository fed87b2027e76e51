using Engine;

/// <summary>The mark of a pick-the-set level: a tap flips the choice, and the mark shows exactly while chosen.</summary>
internal static class SelectMark
{
    public static void Toggle(ref bool chosen, Sprite mark)
    {
        SoundManager.mInstance?.PlayGameClickSound();
        chosen = !chosen;
        mark.gameObject.SetActive(chosen);
    }
}
