// Stand-in until its own work lands.
using Engine;

/// <summary>Translates its own label once, on its first frame.</summary>
public class ChangeLanguageAuto : Component
{
    protected override void Start()
    {
        if (GetComponent<Label>() is not { } label || LanguageManager.mInstance is not { } language) return;
        label.text = language.GetLanguageByChinese(label.text, label);
    }
}
