using Engine;

/// <summary>
/// The language of the texts. Every text is authored in Chinese; on a device whose language is not
/// Chinese the English text is found by its Chinese text in the languageInfo table, and labels that
/// show it switch to <see cref="mFont"/> in bold.
/// </summary>
public sealed class LanguageManager : Component
{
    /// <summary>The game font: it draws Chinese and English alike, so it is the English font too.</summary>
    public const string GameFont = "Fonts/GameFont";

    public static LanguageManager? mInstance;

    /// <summary>The font asset English labels use.</summary>
    public string mFont = GameFont;

    /// <summary>True: the texts are shown as authored; false: English is looked up.</summary>
    public bool bChinese = true;

    private readonly HashSet<string> _reportedMissing = new(StringComparer.Ordinal);

    protected override void Awake() => bChinese = IsChineseDevice;

    /// <summary>The device language is Chinese: the platform's names of both Chinese variants contain "Chinese".</summary>
    public static bool IsChineseDevice => Application.systemLanguage.ToString().Contains("Chinese", StringComparison.Ordinal);

    protected override void Start() => mInstance = this;

    /// <summary>
    /// The text to show for the Chinese text <paramref name="value"/>. With English in use and a label
    /// given, the label first switches to the English font in bold. A text the table lacks is shown in
    /// Chinese rather than as a blank label.
    /// </summary>
    public string GetLanguageByChinese(string value, Label? label)
    {
        if (bChinese) return value;
        if (label is not null)
        {
            label.font = mFont;
            label.bold = true;
            label.text = value;
        }
        return FindEnglish(value) ?? value;
    }

    /// <summary>The text of table row <paramref name="number"/> in the current language; null without that row.</summary>
    public string? GetLanguageById(int number)
    {
        if (!GameResourse.GetInstance().dicLanguageMode.TryGetValue(number, out var row)) return null;
        return bChinese ? row.languageChinese : row.languageEnglish;
    }

    /// <summary>Translates a label in place when English is in use; a text without a row keeps its text and font.</summary>
    public void SetLabelText(Label label)
    {
        if (mInstance is null || mInstance.bChinese) return;
        var english = FindEnglish(label.text);
        if (string.IsNullOrEmpty(english)) return;
        label.font = mFont;
        label.bold = true;
        label.text = english;
    }

    /// <summary>The English of the first row whose Chinese equals the text (line breaks "\r\n" read as "\n"), or null.</summary>
    private string? FindEnglish(string value)
    {
        var chinese = value.Replace("\r\n", "\n", StringComparison.Ordinal);
        foreach (var row in GameResourse.GetInstance().dicLanguageMode.Values)
            if (row.languageChinese == chinese) return row.languageEnglish;
        if (_reportedMissing.Add(chinese))
            Log.Warn($"language: no English text for \"{chinese}\" in the languageInfo table; showing the Chinese text");
        return null;
    }
}
