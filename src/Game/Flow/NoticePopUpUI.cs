using Engine;

/// <summary>
/// The toast: the one place player-facing notices appear. It slides in, stays for the length of its
/// colour tween and hides itself; a new notice while one shows replaces its text and starts over.
/// </summary>
public class NoticePopUpUI : Component
{
    /// <summary>The toast label.</summary>
    public Label mNoticePopUp = null!;
    /// <summary>Its end hides the toast.</summary>
    public TweenColor mNoticeTweenColor = null!;
    public TweenPosition mNoticeTweenPosition = null!;

    /// <summary>
    /// Shows <paramref name="text"/>: through the language lookup when <paramref name="bChangeLanguage"/>
    /// is set; otherwise as it is, in the English font in bold (a text already put together in the
    /// player's language).
    /// </summary>
    public void ShowNoticeText(string text, bool bChangeLanguage)
    {
        if (bChangeLanguage) PanelText.Set(mNoticePopUp, text);
        else PanelText.SetVerbatim(mNoticePopUp, text);
        gameObject.SetActive(true);
        mNoticeTweenPosition.ResetToBeginning();
        mNoticeTweenPosition.PlayForward();
        mNoticeTweenColor.ResetToBeginning();
        mNoticeTweenColor.PlayForward();
        mNoticeTweenColor.AddOnFinished(Hide, oneShot: true);
    }

    private void Hide() => gameObject.SetActive(false);
}
