// Stand-in until its own work lands.
using Engine;

/// <summary>Translates its own label once, on its first frame; a text without an English row stays.</summary>
public sealed class ChangeLanguageAuto : Component
{
    public Label? mLabel;

    protected override void Start()
    {
        mLabel = GetComponent<Label>();
        if (mLabel is null || LanguageManager.mInstance is not { bChinese: false } language) return;
        var english = language.GetLanguageByChinese(mLabel.text, null);
        if (english.Length == 0) return;
        language.GetLanguageByChinese(mLabel.text, mLabel);
        mLabel.text = english;
    }
}
