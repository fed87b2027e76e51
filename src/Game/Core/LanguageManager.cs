// Stand-in until its own work lands.
using Engine;

/// <summary>
/// The language of the texts, reduced to the lookup the panels use: in Chinese a text shows as authored;
/// otherwise the English text is found by its Chinese text in the languageInfo table, and a label that
/// shows it switches to <see cref="mFont"/> in bold.
/// </summary>
public class LanguageManager : Component
{
    public static LanguageManager? mInstance;

    /// <summary>The font asset English labels use.</summary>
    public string mFont = "Fonts/GameFont";

    public bool bChinese = true;

    protected override void Awake()
    {
        bChinese = Application.systemLanguage.ToString().Contains("Chinese", StringComparison.Ordinal);
        mInstance = this;
    }

    protected override void OnDestroy()
    {
        if (mInstance == this) mInstance = null;
    }

    public string GetLanguageByChinese(string value, Label? label)
    {
        if (bChinese) return value;
        if (label is not null)
        {
            label.font = mFont;
            label.bold = true;
        }
        foreach (var row in GameResourse.GetInstance().dicLanguageMode.Values)
            if (row.languageChinese == value.Replace("\r\n", "\n")) return row.languageEnglish;
        return "";
    }
}
