using System.Globalization;
using Engine;

/// <summary>The coin bubble over one resort floor: shows the floor's waiting coins and collects them when tapped.</summary>
public class LouCengJinBi : Component
{
    /// <summary>The coin count; when unset, the first label under the bubble.</summary>
    public Label? mJinBiCntLabel;
    public int nLouCeng;

    /// <summary>Taps that ended a scroll of the building are no taps (set by the resort screen).</summary>
    public DaLouScrollView? mScrollView;

    protected override void Awake()
    {
        mJinBiCntLabel ??= GetComponentInChildren<Label>(includeInactive: true);
        EventManager.updateLouCengJinBiVisiable += OnUpdateVisiable;
    }

    protected override void OnDestroy() => EventManager.updateLouCengJinBiVisiable -= OnUpdateVisiable;

    /// <summary>Binds the bubble to floor <paramref name="louceng"/> and shows its whole waiting coins.</summary>
    public void SetCnt(DaLouShouYiManager.LouCengShouYi loucengshouyi, int louceng)
    {
        nLouCeng = louceng;
        mJinBiCntLabel ??= GetComponentInChildren<Label>(includeInactive: true);
        if (mJinBiCntLabel is not null)
            mJinBiCntLabel.text = ((int)loucengshouyi.mCurrentShouYi).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Hides the bubble when its floor (or every floor, -1) was collected.</summary>
    public void OnUpdateVisiable(int louceng)
    {
        if (louceng == -1 || louceng == nLouCeng) gameObject.SetActive(false);
    }

    /// <summary>Collects this floor.</summary>
    public void OnJinBiClick()
    {
        if (mScrollView is { bDragMoved: true }) return;
        if (DaLouShouYiManager.mInstance is not { } manager)
        {
            Log.Warn($"floor {nLouCeng}: no income keeper, nothing to collect");
            return;
        }
        SoundManager.mInstance?.PlayGameClickSound();
        var cnt = manager.GetReward(nLouCeng);
        EventManager.InvokeShowLouCengShouYIUI(cnt, nLouCeng);
    }
}
