// Stand-in until the language work lands.
using Engine;

/// <summary>The language singleton: the Chinese flag, the English font and the lookup by Chinese text.</summary>
public class LanguageManager : Component
{
    public static LanguageManager? mInstance;

    /// <summary>The English font.</summary>
    public string mFont = "Fonts/GameFont";

    public bool bChinese = true;

    protected override void Awake() => bChinese = Application.systemLanguage.ToString().Contains("Chinese");

    protected override void Start() => mInstance = this;

    /// <summary>The text to show for a Chinese text; in English the label switches to the English font in bold.</summary>
    public string GetLanguageByChinese(string value, Label? label)
    {
        if (bChinese) return value;
        if (label is not null)
        {
            label.font = mFont;
            label.bold = true;
            label.text = value;
        }
        var key = value.Replace("\r\n", "\n");
        foreach (var row in GameResourse.GetInstance().dicLanguageMode.Values)
            if (row.languageChinese == key) return row.languageEnglish;
        return "";
    }

    /// <summary>Translates a label in place when English is in use; a text without a row stays as it is.</summary>
    public void SetLabelText(Label label)
    {
        if (bChinese) return;
        var english = GetLanguageByChinese(label.text, null);
        if (english.Length == 0) return;
        label.font = mFont;
        label.bold = true;
        label.text = english;
    }
}
