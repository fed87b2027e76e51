using Engine;

/// <summary>
/// Texts for labels through the language singleton. Until that singleton has published itself (its
/// first frame) the game shows the Chinese text, which is what the singleton would answer in Chinese.
/// </summary>
internal static class LanguageText
{
    public static bool Chinese => LanguageManager.mInstance?.bChinese ?? true;

    /// <summary>The text to show for <paramref name="value"/>; in English the label switches to the English font.</summary>
    public static string Get(string value, Label? label = null) =>
        LanguageManager.mInstance is { } language ? language.GetLanguageByChinese(value, label) : value;

    /// <summary>Puts a label in the English font, bold, when English is in use.</summary>
    public static void UseLanguageFont(Label label)
    {
        if (LanguageManager.mInstance is not { bChinese: false } language) return;
        label.font = language.mFont;
        label.bold = true;
    }
}
