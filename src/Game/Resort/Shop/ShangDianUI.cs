using Engine;

/// <summary>
/// The shop: four hint packs (10, 20, 40, 80). Nothing is sold, so the pack buttons only click; a pack's
/// hints are added, while the shop is shown, by the purchase events when a purchase reports done.
/// </summary>
public class ShangDianUI : Component
{
    public static readonly int[] PackHints = [10, 20, 40, 80];

    public TweenScale? mBgTweenScale;
    public ClickListener mCloseEventListener = null!;

    protected override void OnEnable()
    {
        if (mBgTweenScale is not null)
        {
            mBgTweenScale.ResetToBeginning();
            mBgTweenScale.PlayForward();
        }
        DropOnDisable(EventManager.SubscribeBuyItem1(OnBuyItem1));
        DropOnDisable(EventManager.SubscribeBuyItem2(OnBuyItem2));
        DropOnDisable(EventManager.SubscribeBuyItem3(OnBuyItem3));
        DropOnDisable(EventManager.SubscribeBuyItem4(OnBuyItem4));
        DropOnDisable(mCloseEventListener.SubscribeClick(OnCloseClick));
    }

    public void OnCloseClick(GameObject obj)
    {
        SoundManager.mInstance?.PlayAnJianSound();
        gameObject.SetActive(false);
    }

    public void OnItem1Click() => SoundManager.mInstance?.PlayGameClickSound();
    public void OnItem2Click() => SoundManager.mInstance?.PlayGameClickSound();
    public void OnItem3Click() => SoundManager.mInstance?.PlayGameClickSound();
    public void OnItem4Click() => SoundManager.mInstance?.PlayGameClickSound();

    public void OnBuyItem1(bool bDone) => AddPack(0, bDone);
    public void OnBuyItem2(bool bDone) => AddPack(1, bDone);
    public void OnBuyItem3(bool bDone) => AddPack(2, bDone);
    public void OnBuyItem4(bool bDone) => AddPack(3, bDone);

    /// <summary>A purchase that did not go through pays nothing.</summary>
    private static void AddPack(int pack, bool bDone)
    {
        if (!bDone) return;
        var save = XmlHelper.GetInstance();
        save.bShowPromptUI = true;
        save.ChangeNodeAttribute("prompt", "prompt", SaveCount.Add(save.Prompt, PackHints[pack]));
    }
}
