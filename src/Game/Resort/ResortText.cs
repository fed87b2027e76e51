using Engine;

/// <summary>The resort's texts are written in Chinese; this gives the text to show in the device's language.</summary>
public static class ResortText
{
    /// <summary>The text for <paramref name="chinese"/>; with a label, the label is set up for the language too.</summary>
    public static string Get(string chinese, Label? label = null) =>
        LanguageManager.mInstance is { } language ? language.GetLanguageByChinese(chinese, label) : chinese;

    /// <summary>Looks up a format text by its Chinese form and fills it in.</summary>
    public static string Format(string chineseFormat, Label? label, params object[] args) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, Get(chineseFormat, label), args);
}
