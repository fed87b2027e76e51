using System.Globalization;
using Engine;

/// <summary>
/// One prize card: its prize picture and card background are named after the prize number; a dealt
/// card hides its prize under a scratch layer until it is revealed.
/// </summary>
public class JiangPin : Component
{
    public const string ArtFolder = "Levels/ShiLianChou/";

    public Sprite mJiangPinSprite = null!;
    public EraseScript mEraseScript = null!;
    public Sprite mBgSprite = null!;
    public int mItem;
    public TweenScale? mTweenScale;
    public TweenRotation? mTweenRotation;

    public static string PrizeArt(int item) => ArtFolder + "chiji" + item.ToString(CultureInfo.InvariantCulture);

    public static string RevealedArt(int item)
    {
        var n = item.ToString(CultureInfo.InvariantCulture);
        return ArtFolder + "chiji" + n + n;
    }

    public static string CardArt(int item) => ArtFolder + (item <= 10 ? "chiji0" : "chiji00");

    public void SetData() => gameObject.SetActive(true);

    public void SetItem(int item)
    {
        mItem = item;
        mJiangPinSprite.spriteName = PrizeArt(item);
        mBgSprite.spriteName = CardArt(item);
        mJiangPinSprite.MakePixelPerfect();
        if (mTweenScale is not null)
        {
            SoundManager.mInstance?.PlayQiPaoSound();
            mTweenScale.ResetAndPlay();
        }
        mTweenRotation?.ResetAndPlay();
    }

    public void ResetItem()
    {
        mJiangPinSprite.spriteName = RevealedArt(mItem);
        mBgSprite.spriteName = ArtFolder + "chiji00";
    }
}
