// Stand-in until the hints and skipping work lands.
using Engine;

/// <summary>The hint panel; shows both hint texts of the level, free, without pausing the level.</summary>
public class NoticeUI : Component
{
    public Label mNoticeText = null!;
    public Label mNoticeText2 = null!;

    public void UpdateNoticeText(string text) => mNoticeText.text = LanguageText.Get(text, mNoticeText);

    public void UpdateNoticeText2(string text) => mNoticeText2.text = LanguageText.Get(text, mNoticeText2);

    /// <summary>The panel's close button and mask.</summary>
    public void OnCloseClick() => gameObject.SetActive(false);
}
