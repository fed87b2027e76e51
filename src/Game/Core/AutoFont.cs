using Engine;

/// <summary>Switches its own label to the English font in bold on its first frame when English is in use; the text stays.</summary>
public sealed class AutoFont : Component
{
    protected override void Start()
    {
        if (LanguageManager.mInstance is not { } language)
        {
            Log.Error($"{this}: the language manager has not started yet; the label keeps its font");
            return;
        }
        if (language.bChinese) return;
        if (GetComponent<Label>() is not { } label)
        {
            Log.Error($"{this}: AutoFont needs a label on its object");
            return;
        }
        label.font = language.mFont;
        label.bold = true;
    }
}
