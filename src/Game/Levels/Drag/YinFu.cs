using System.Numerics;
using Engine;

/// <summary>A sung note: pops up over the stand and flies to the flower, which it tells what kind it was.</summary>
public class YinFu : Component
{
    public const string GoodNote = "Levels/XiaoHuaShengBai/yinfu";
    public const string BadNote = "Levels/XiaoHuaShengBai/yinfu_huai";
    private static readonly Vector3 AboveTheStand = new(0, 130, 0);
    private const float Speed = 100f;

    public TweenPosition mTweenPosition = null!;
    public TweenScale mTweenScale = null!;
    public bool bGood = true;
    public LevelXiaoHuaShengBai mParent = null!;
    public Sprite mYinFuSprite = null!;

    public void SetData(int index, bool bgood, LevelXiaoHuaShengBai parent)
    {
        bGood = bgood;
        mParent = parent;
        mYinFuSprite.spriteName = (bGood ? GoodNote : BadNote) + (index + 1);
        gameObject.SetActive(true);
        mYinFuSprite.MakePixelPerfect();

        mTweenScale.ResetAndPlay();
        var flower = parent.mXiaoHuaTweenScale.transform.localPosition;
        // Timed from where the note was made, so every note of a song takes the same time.
        var spawn = transform.localPosition;
        mTweenPosition.from = parent.mZhiJia.transform.localPosition + AboveTheStand;
        mTweenPosition.to = flower;
        mTweenPosition.duration = Vector3.Distance(spawn, flower) / Speed;
        mTweenPosition.ResetAndPlay(OnTweenPositionFinish);
    }

    public void OnTweenPositionFinish()
    {
        mParent.SetHua(bGood);
        gameObject.SetActive(false);
    }
}
