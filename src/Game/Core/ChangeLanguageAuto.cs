/*
 * Finds the label on its own object in Start and passes it to the language manager for
 * translation; if either is missing it logs an error and leaves the text unchanged.
 */
using Engine;

/// <summary>Translates its own label once, on its first frame.</summary>
public sealed class ChangeLanguageAuto : Component
{
    public Label? mLabel;

    protected override void Start()
    {
        mLabel = GetComponent<Label>();
        if (mLabel is null)
        {
            Log.Error($"{this}: ChangeLanguageAuto needs a label on its object");
            return;
        }
        if (LanguageManager.mInstance is not { } language)
        {
            Log.Error($"{this}: the language manager has not started yet; the label stays untranslated");
            return;
        }
        language.SetLabelText(mLabel);
    }
}
