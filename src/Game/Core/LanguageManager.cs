// Stand-in until its own work lands.
using Engine;

/// <summary>
/// The language of the texts: every text is authored in Chinese; on a device whose language is not
/// Chinese the English text is found by its Chinese text in the languageInfo table.
/// </summary>
public class LanguageManager : Component
{
    public static LanguageManager? mInstance;

    /// <summary>The font asset English labels use.</summary>
    public string mFont = "Fonts/GameFont";

    /// <summary>True: the texts are shown as authored.</summary>
    public bool bChinese = true;

    protected override void Awake() =>
        bChinese = Application.systemLanguage.ToString().Contains("Chinese", StringComparison.Ordinal);

    protected override void Start() => mInstance = this;

    /// <summary>The text to show for <paramref name="value"/>; with English in use the label switches to the English font in bold.</summary>
    public string GetLanguageByChinese(string value, Label? label)
    {
        if (bChinese) return value;
        if (label is not null)
        {
            label.font = mFont;
            label.bold = true;
        }
        var chinese = value.Replace("\r\n", "\n", StringComparison.Ordinal);
        foreach (var row in GameResourse.GetInstance().dicLanguageMode.Values)
            if (row.languageChinese == chinese) return row.languageEnglish;
        return "";
    }
}
