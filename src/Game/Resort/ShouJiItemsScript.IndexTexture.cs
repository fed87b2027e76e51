using Engine;

public partial class ShouJiItemsScript
{
    /// <summary>One picture of the building: an item (named by its icon number) or a decoration ("D...").</summary>
    public class IndexTexture
    {
        public string name = "";
        public Sprite mTexture = null!;
        public DalouItemAnim mAnimScript = null!;
        /// <summary>The tap bounce on the picture's parent.</summary>
        public TweenScale? mButtonTweenScale;
    }
}
