using System.Numerics;
using Engine;

/// <summary>
/// A camera and things popping up in its view at random, the rarest for only half a second. Which one
/// shows does not matter: the shutter wins only while the photo lies within 200 of the empty frame on
/// the title line. Pressed any other time, it fails softly.
/// </summary>
public class LevelTakePhoto : LevelBase
{
    private const float FrameBelowTitle = 30f;
    private const float FrameXChinese = 72f;
    private const float FrameXOther = 112f;
    private const float NearEnough = 200f;
    private const int ItemsShown = 5;
    private const int RareItem = 2;
    private const float RareFor = 0.5f;
    private const float ShortestShow = 0.5f, LongestShow = 2f;

    /// <summary>The things that pop up, one at a time.</summary>
    public Sprite[] mItems = [];

    public Sprite mPhoto = null!;

    /// <summary>Time since the last change and until the next.</summary>
    public float mTimeLong;
    public float mTimeSplit;

    public int nCurrentIndex;

    /// <summary>The empty frame on the title line.</summary>
    public Widget mPhotoWidget = null!;

    protected override void Awake() => DropOnDestroy(EventManager.SubscribeUpdateTitlePosition(OnUpdateTitlePosition));

    public void OnUpdateTitlePosition(Vector3 pos) =>
        TitleLine.Place(mPhotoWidget.transform, pos, FrameBelowTitle, FrameXChinese, FrameXOther);

    protected override void Update() => UpdatePhoto();

    public void UpdatePhoto()
    {
        mTimeLong += Time.deltaTime;
        if (mTimeLong < mTimeSplit) return;
        var a = Rand.Range(0, ItemsShown);
        mTimeLong = 0;
        mTimeSplit = a == RareItem ? RareFor : Rand.Range(ShortestShow, LongestShow);
        nCurrentIndex = a;
        for (var i = 0; i < mItems.Length; i++) mItems[i].gameObject.SetActive(i == a);
    }

    public void TakePhoto()
    {
        if (Vector3.Distance(mPhoto.transform.localPosition, mPhotoWidget.transform.localPosition) < NearEnough)
        {
            EventManager.InvokeShowQuan(mPhotoWidget.transform.position);
            StartSequence(WaitGameWin(2, true, false));
        }
        else
        {
            StartSequence(WaitGameFail(1, false, false));
        }
    }
}
