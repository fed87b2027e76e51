using Engine;

/// <summary>An item's speech bubble: a text that pops up over the item for as long as its pop tween lasts.</summary>
public class QiPao : Component
{
    public const string EmptyLine = "...";
    public const int EnglishFontSize = 30;

    public TweenScale? mTweenScale;
    public Label mQiPaoLabel = null!;

    protected override void Awake()
    {
        mTweenScale ??= GetComponent<TweenScale>();
        mQiPaoLabel ??= GetComponentInChildren<Label>(includeInactive: true)!;
    }

    public void ShowQiPao(string text)
    {
        mQiPaoLabel.text = text.Length == 0 ? EmptyLine : LanguageText.Get(text, mQiPaoLabel);
        if (!LanguageText.Chinese) mQiPaoLabel.fontSize = EnglishFontSize;
        if (mTweenScale is null) return;
        mTweenScale.ResetToBeginning();
        mTweenScale.PlayForward();
    }
}
