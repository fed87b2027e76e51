using Engine;

/// <summary>
/// Texts of the panels through the language singleton. Until it has come alive the texts show as
/// authored (Chinese), which is what it answers in Chinese.
/// </summary>
internal static class PanelText
{
    public static bool Chinese => LanguageManager.mInstance?.bChinese ?? true;

    /// <summary>Sets <paramref name="label"/> to the text to show for the Chinese <paramref name="value"/>.</summary>
    public static void Set(Label label, string value) =>
        label.text = LanguageManager.mInstance is { } language ? language.GetLanguageByChinese(value, label) : value;

    /// <summary>Sets a text that is shown as it is, in the English font in bold in every language.</summary>
    public static void SetVerbatim(Label label, string value)
    {
        label.text = value;
        if (LanguageManager.mInstance is { } language) label.font = language.mFont;
        label.bold = true;
    }
}
