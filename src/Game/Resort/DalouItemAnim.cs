using Engine;

/// <summary>The little animation of one item picture: the tweens on its object and under it.</summary>
public class DalouItemAnim : Component
{
    /// <summary>The tweens on the picture's own object.</summary>
    public List<Tweener>? mTweenList;
    /// <summary>The tweens on the object and all its children (the own ones included).</summary>
    public List<Tweener>? mTweenChildList;

    protected override void Start() => FindTweens();

    private void FindTweens()
    {
        if (mTweenList is not null && mTweenChildList is not null) return;
        mTweenList = gameObject.GetComponents<Tweener>().ToList();
        mTweenChildList = gameObject.GetComponentsInChildren<Tweener>(includeInactive: true).ToList();
    }

    public void PlayAnim()
    {
        FindTweens();
        foreach (var tween in mTweenList!.Concat(mTweenChildList!))
        {
            tween.ResetToBeginning();
            tween.PlayForward();
        }
    }

    public void StopAnim()
    {
        FindTweens();
        foreach (var tween in mTweenList!.Concat(mTweenChildList!))
        {
            tween.ResetToBeginning();
            tween.enabled = false;
        }
    }
}
