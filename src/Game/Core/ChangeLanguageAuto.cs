// Stand-in until its own work lands.
using Engine;

/// <summary>Translates its own label once, on its first frame.</summary>
public sealed class ChangeLanguageAuto : Component
{
    public Label? mLabel;

    protected override void Start()
    {
        mLabel = GetComponent<Label>();
        if (mLabel is not null) LanguageManager.mInstance?.SetLabelText(mLabel);
    }
}
