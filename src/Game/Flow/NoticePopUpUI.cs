// Stand-in until the settings and notices work lands.
using System.Collections;
using Engine;

/// <summary>The toast: shows a text for two seconds of real time.</summary>
public class NoticePopUpUI : Component
{
    private const float ShowSeconds = 2f;

    public Label mNoticeText = null!;

    public void ShowNoticeText(string text, bool bChangeLanguage)
    {
        mNoticeText.text = bChangeLanguage ? LanguageText.Get(text, mNoticeText) : text;
        gameObject.SetActive(true);
        StopAllSequences();
        StartSequence(HideLater());
    }

    private IEnumerator HideLater()
    {
        yield return new WaitForSecondsRealtime(ShowSeconds);
        gameObject.SetActive(false);
    }
}
