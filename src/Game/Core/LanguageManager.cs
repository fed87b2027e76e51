// Stand-in until its own work lands.
using Engine;

/// <summary>The language lookup as the resort labels use it: Chinese as it is, else the English row.</summary>
public sealed class LanguageManager : Component
{
    public static LanguageManager? mInstance;

    public bool bChinese = true;

    protected override void Awake() => mInstance = this;

    public void SetLabelText(Label label)
    {
        if (!bChinese) label.text = GetLanguageByChinese(label.text, label);
    }

    public string GetLanguageByChinese(string value, Label? label)
    {
        if (bChinese) return value;
        if (label is not null)
        {
            label.bold = true;
            label.text = value;
        }
        var key = value.Replace("\r\n", "\n");
        foreach (var row in GameResourse.GetInstance().dicLanguageMode.Values)
            if (row.languageChinese.Replace("\r\n", "\n") == key) return row.languageEnglish;
        return "";
    }
}
