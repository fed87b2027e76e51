using System.Numerics;
using Engine;

/// <summary>
/// Count the green things. Only the cucumber is green at first, but the chameleon turns green once it
/// sits next to it (and stays so). Marking two green things wins; any other thing, or the chameleon while
/// it is still brown, clears the count with a soft fail.
/// </summary>
public class LevelBianSeLong : LevelBase
{
    public const string GreenArt = "Levels/BianSeLong/bianselong_lv";

    /// <summary>Closer than this (local units) the chameleon takes the cucumber's colour.</summary>
    public const float GreenDistance = 200f;

    /// <summary>A release after the chameleon was carried further than this is the end of a drag, not a tap.</summary>
    public const float TapSlop = 30f;

    public Label[] mLabels = [];

    public List<bool> mChecked = new();

    public int nCurrentCnt;

    public Sprite mBianSeLong = null!;
    public Sprite mHuangGua = null!;

    private Vector3 _pressedAt;

    protected override void Awake() =>
        DropOnDestroy(ClickListener.Get(mBianSeLong.gameObject).SubscribePress((_, down) =>
        {
            if (down) _pressedAt = mBianSeLong.transform.localPosition;
        }));

    protected override void Start()
    {
        mChecked = [false, false, false, false, false, false];
        nCurrentCnt = 0;
        foreach (var label in mLabels) label.gameObject.SetActive(false);
    }

    protected override void Update() => CheckBianSeLong();

    private void CheckBianSeLong()
    {
        if (mBianSeLong.spriteName == GreenArt) return;
        if (Vector3.Distance(mBianSeLong.transform.localPosition, mHuangGua.transform.localPosition) < GreenDistance)
            mBianSeLong.spriteName = GreenArt;
    }

    public void OnItem1Click()
    {
        if (Vector3.Distance(mBianSeLong.transform.localPosition, _pressedAt) > TapSlop) return;
        if (mBianSeLong.spriteName != GreenArt) Reset();
        else Mark(0);
    }

    public void OnItem2Click() => Mark(1);
    public void OnItem3Click() => Reset();
    public void OnItem4Click() => Reset();
    public void OnItem5Click() => Reset();
    public void OnItem6Click() => Reset();

    private void Mark(int i)
    {
        mChecked[i] = !mChecked[i];
        var label = mLabels[i];
        if (!mChecked[i])
        {
            label.gameObject.SetActive(false);
            nCurrentCnt--;
            return;
        }
        SoundManager.mInstance?.PlayGameClickSound();
        label.gameObject.SetActive(true);
        nCurrentCnt++;
        label.text = nCurrentCnt.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (nCurrentCnt == 2) StartSequence(WaitGameWin(1, true, false));
    }

    private void Reset()
    {
        nCurrentCnt = 0;
        foreach (var label in mLabels) label.gameObject.SetActive(false);
        for (var i = 0; i < mChecked.Count; i++) mChecked[i] = false;
        StartSequence(WaitGameFail(1, true, false));
    }
}
