using Engine;
using System.Numerics;

/// <summary>One won item of a chest: fans out from the chest to its slot, then flies to the resort button.</summary>
public class RewardItem : Component
{
    private const float FanOutSeconds = 0.5f;
    private const float FlightSeconds = 0.8f;
    private static readonly Vector3 DropPoint = new(0, -2000, 0);

    /// <summary>The item picture ("Texture/" + its icon).</summary>
    public Sprite? mTexture;
    /// <summary>The pop-in, reused for the shrink on the way to the resort button.</summary>
    public TweenScale? mTweenScale;
    /// <summary>The fan-out, then the flight.</summary>
    public TweenPosition? mTweenPosition;
    public Label? mName;
    public GameObject? mDaLouBtnScale;
    public GameResourse.ItemInfo? mInfo;

    private bool _finished;

    public void SetData(GameResourse.ItemInfo info, Vector3 slot, GameObject? daLouBtnScale)
    {
        mDaLouBtnScale = daLouBtnScale;
        mInfo = info;
        gameObject.SetActive(true);
        if (mName is not null)
        {
            var colour = QualityColour(info.mPinZhi);
            if (colour is { } c) mName.color = c;
            mName.text = LanguageText.Get(info.mName, mName);
        }
        if (mTexture is not null)
        {
            mTexture.spriteName = "Texture/" + info.nIcon;
            mTexture.MakePixelPerfect();
        }
        if (mTweenScale is not null)
        {
            mTweenScale.from = Vector3.Zero;
            mTweenScale.to = Vector3.One;
            mTweenScale.ResetToBeginning();
            mTweenScale.PlayForward();
        }
        if (mTweenPosition is not null)
        {
            mTweenPosition.from = Vector3.Zero;
            mTweenPosition.to = slot;
            mTweenPosition.duration = FanOutSeconds;
            mTweenPosition.ResetToBeginning();
            mTweenPosition.PlayForward();
        }
        else transform.localPosition = slot;
    }

    /// <summary>The name colour of a quality: common green, rare purple, 3 yellow; others keep the template's.</summary>
    public static Color? QualityColour(GameResourse.PinZhi quality) => (int)quality switch
    {
        1 => new Color(0.392f, 0.863f, 0.75f, 1f),
        2 => new Color(0.686f, 0.388f, 0.8745f, 1f),
        3 => new Color(1f, 0.92f, 0.016f, 1f),
        _ => null,
    };

    /// <summary>Flies to the resort button, shrinking, or drops off the screen when there is none.</summary>
    public void OnReceive()
    {
        Vector3 end;
        if (mDaLouBtnScale is { IsDestroyed: false } target)
        {
            var world = target.transform.position;
            var local = transform.parent is { } p ? p.InverseTransformPoint(new Vector2(world.X, world.Y)) : new Vector2(world.X, world.Y);
            end = new Vector3(local, 0);
            if (mTweenScale is not null)
            {
                mTweenScale.from = Vector3.One;
                mTweenScale.to = Vector3.Zero;
                mTweenScale.duration = FlightSeconds;
                mTweenScale.ResetToBeginning();
                mTweenScale.PlayForward();
            }
        }
        else end = DropPoint;

        if (mTweenPosition is null)
        {
            transform.localPosition = end;
            OnAllFinish();
            return;
        }
        mTweenPosition.from = transform.localPosition;
        mTweenPosition.to = end;
        mTweenPosition.duration = FlightSeconds;
        mTweenPosition.ResetToBeginning();
        mTweenPosition.PlayForward();
        mTweenPosition.AddOnFinished(OnAllFinish, oneShot: true);
    }

    /// <summary>The item arrived: the resort button bounces and the item goes.</summary>
    public void OnAllFinish()
    {
        if (_finished) return;
        _finished = true;
        if (mInfo is not null) EventManager.InvokeDalouTweenScale(mInfo);
        SoundManager.mInstance?.PlayGameClickSound();
        GameObject.Destroy(gameObject);
    }
}
