using Engine;

/// <summary>The moves screens and levels make with their tweens.</summary>
internal static class TweenPlay
{
    /// <summary>Puts the value at the tween's start at once and runs it forward to its end.</summary>
    public static void ResetAndPlay(this Tweener tween)
    {
        tween.ResetToBeginning();
        tween.PlayForward();
    }

    /// <summary>Runs the tween from its start and calls <paramref name="finished"/> once, when it reaches its end: one step of a staging.</summary>
    public static void ResetAndPlay(this Tweener tween, Action finished)
    {
        tween.ResetAndPlay();
        tween.AddOnFinished(finished, oneShot: true);
    }

    /// <summary>Puts the value at the tween's start and stops it there.</summary>
    public static void ResetAndStop(this Tweener tween)
    {
        tween.ResetToBeginning();
        tween.enabled = false;
    }
}
