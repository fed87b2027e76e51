using Engine;

public partial class YunCai
{
    /// <summary>One flash on screen and how long it has shown.</summary>
    public sealed class ShanDianItem(Sprite shanDian)
    {
        public Sprite mShanDian = shanDian;
        public float mTimeLong;
    }
}
