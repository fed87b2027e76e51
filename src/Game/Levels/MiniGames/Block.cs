using Engine;

/// <summary>One numbered block of the jump game's board.</summary>
public class Block : Component
{
    public Label mLabelNum = null!;

    /// <summary>Lets a finger enlarge or shrink the block (on in one board only).</summary>
    public ScaleOnePointScript mScaleScript = null!;

    /// <summary>The label shows <paramref name="index"/> + 1.</summary>
    public void SetData(int index) => mLabelNum.text = (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
