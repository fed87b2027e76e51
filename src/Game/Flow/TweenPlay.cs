using Engine;

/// <summary>The two moves screens make with their tweens.</summary>
internal static class TweenPlay
{
    /// <summary>Puts the value at the tween's start at once and runs it forward to its end.</summary>
    public static void ResetAndPlay(this Tweener tween)
    {
        tween.ResetToBeginning();
        tween.PlayForward();
    }

    /// <summary>Puts the value at the tween's start and stops it there.</summary>
    public static void ResetAndStop(this Tweener tween)
    {
        tween.ResetToBeginning();
        tween.enabled = false;
    }
}
