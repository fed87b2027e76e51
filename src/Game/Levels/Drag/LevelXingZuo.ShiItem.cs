using Engine;

public partial class LevelXingZuo
{
    /// <summary>One poem line and the height it shows at in full.</summary>
    public sealed class ShiItem(Label shiLabel, float shiHeight)
    {
        public Label mShiLabel = shiLabel;
        public float mShiHeight = shiHeight;
    }
}
