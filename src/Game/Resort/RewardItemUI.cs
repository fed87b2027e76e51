/*
 * Shows one reward: ShowReward fills in the name and picture, switches the object on and plays the
 * opening pop. OK and mask taps both end in OnOkClick, which hides the pop-up and announces that
 * it is done.
 */
using System.Globalization;
using Engine;

/// <summary>The single-reward pop-up: the picture and name of one item ("X" and the count when more than one).</summary>
public class RewardItemUI : Component
{
    private const int PictureSize = 160;

    public Label? mRewardItemName;
    public Sprite? mRewardTexture;
    /// <summary>The opening pop.</summary>
    public TweenScale? mBgTweenScale;
    /// <summary>The mask; a tap on it closes like OK.</summary>
    public ClickListener? mCloseUIEventListener;

    /// <summary>
    /// Paired with OnDisable; without the removal there, handlers would pile up and one tap would
    /// close several times over.
    /// </summary>
    protected override void OnEnable()
    {
        if (mCloseUIEventListener is not null) mCloseUIEventListener.onClick += OnMaskClick;
    }

    protected override void OnDisable()
    {
        if (mCloseUIEventListener is not null) mCloseUIEventListener.onClick -= OnMaskClick;
    }

    public void ShowReward(int id, int cnt)
    {
        SoundManager.mInstance?.PlayPromptSound();
        var info = GameResourse.GetInstance().dicItemList[id];
        if (mRewardItemName is not null)
        {
            var name = LanguageText.Get(info.mName, mRewardItemName);
            // Only a count of exactly 1 shows the bare name; 5 of "Gem" gives "GemX5", and 0 would
            // give "GemX0".
            mRewardItemName.text = cnt == 1 ? name : name + "X" + cnt.ToString(CultureInfo.InvariantCulture);
        }
        if (mRewardTexture is not null) ItemPicture.Show(mRewardTexture, info, PictureSize);
        gameObject.SetActive(true);
        if (mBgTweenScale is not null)
        {
            mBgTweenScale.ResetToBeginning();
            mBgTweenScale.PlayForward();
        }
    }

    public void OnOkClick()
    {
        SoundManager.mInstance?.PlayAnJianSound();
        gameObject.SetActive(false);
        // Raised after hiding, so a handler that shows the next reward at once is not switched off
        // again.
        EventManager.InvokeRewardItemShowDone();
    }

    public void OnMaskClick(GameObject obj) => OnOkClick();
}
