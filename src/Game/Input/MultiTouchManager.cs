using System.Numerics;
using Engine;

/// <summary>
/// The only reader of the touch screen. Keeps one <see cref="PressInfo"/> per finger that is down,
/// matching this frame's touch positions to last frame's fingers by nearest position (the platform
/// gives no finger ids we trust). A finger is hit-tested once, when it comes down, against the
/// widgets registered through <c>addWidget</c>; the deepest registrations under it receive it and
/// are announced with <c>addNewPress</c>. A finger that goes up leaves every registration and is
/// announced with <c>removePress</c>. There is no move event: holders read the current position.
/// </summary>
public class MultiTouchManager : Component
{
    // Matching never looks farther than this; beyond it the first candidate wins.
    private const float NearestSearchLimit = 10000f;
    // Hits below this depth are never offered a finger.
    private const int LowestHitDepth = -1000;

    public static MultiTouchManager? Instance { get; private set; }

    /// <summary>Registrations in the order they were made; one widget may appear several times.</summary>
    public List<WidgetLinkItem> mWidgetPressInfoList = new();

    /// <summary>This frame's touch positions in the platform's order (refilled every frame).</summary>
    public List<Vector2> mCurrentTouches = new();

    /// <summary>The fingers that are down, earliest first.</summary>
    public List<PressInfo> mCurrentPress = new();

    /// <summary>Work list of the lift step.</summary>
    public List<PressInfo> mSavePressInfo = new();

    /// <summary>Where the first finger was after the latest frame with a finger; kept after the lift.</summary>
    public Vector2 mLastPosition;

    /// <summary>
    /// Screen pixels per UI unit. Recomputed whenever the screen size changes, because a desktop
    /// window can be resized while a level runs.
    /// </summary>
    public float mPixelRatio { get; private set; }

    private readonly List<WidgetLinkItem> _hits = new();
    private readonly List<WidgetLinkItem> _kept = new();

    protected override void Awake()
    {
        Instance = this;
        mWidgetPressInfoList = new List<WidgetLinkItem>();
        EventManager.showLog += ShowLog;
        EventManager.addWidget += AddWidget;
        EventManager.removeWidget += RemoveWidget;
        EventManager.clearMultiTouch += ResetMulTouch;
        Screen.SizeChanged += UpdatePixelRatio;
        UpdatePixelRatio();
    }

    protected override void Start()
    {
        mCurrentTouches = new List<Vector2>();
        mCurrentPress = new List<PressInfo>();
    }

    protected override void OnDestroy()
    {
        EventManager.showLog -= ShowLog;
        EventManager.addWidget -= AddWidget;
        EventManager.removeWidget -= RemoveWidget;
        EventManager.clearMultiTouch -= ResetMulTouch;
        Screen.SizeChanged -= UpdatePixelRatio;
    }

    protected override void Update() => GetMousePosition();

    private void UpdatePixelRatio() => mPixelRatio = UiSpace.ScreenPixelsPerUnit;

    // ---- registrations ----

    private void ShowLog(string log)
    {
    }

    private void AddWidget(Widget widget, int presscnt) =>
        mWidgetPressInfoList.Add(new WidgetLinkItem(widget, presscnt));

    private void RemoveWidget(Widget widget) =>
        mWidgetPressInfoList.RemoveAll(item => ReferenceEquals(item.mWidget, widget));

    private void ResetMulTouch() => mWidgetPressInfoList.Clear();

    // ---- frame step ----

    private void GetMousePosition()
    {
        var touches = Engine.Input.touches;
        if (touches.Count == 0 && mCurrentPress.Count == 0) return;

        mCurrentTouches.Clear();
        for (var i = 0; i < touches.Count; i++) mCurrentTouches.Add(touches[i]);

        UpdatePressList();

        if (mCurrentPress.Count > 0) mLastPosition = mCurrentPress[0].mCurrentPos;
    }

    private void UpdatePressList()
    {
        var touchCount = mCurrentTouches.Count;
        var pressCount = mCurrentPress.Count;

        if (touchCount == pressCount)
        {
            // Touches are not consumed: two fingers may settle on the same position.
            foreach (var press in mCurrentPress)
                press.mCurrentPos = mCurrentTouches[CheckNearestPoint(press.mCurrentPos, mCurrentTouches)];
            return;
        }

        RestoreSoundAfterInterstitial();

        if (touchCount < pressCount)
        {
            mSavePressInfo.Clear();
            mSavePressInfo.AddRange(mCurrentPress);
            foreach (var touch in mCurrentTouches)
                mSavePressInfo.RemoveAt(CheckNearestPoint(touch, mSavePressInfo));

            // What is left went up. Fingers that stay down move again from the next frame.
            foreach (var lifted in mSavePressInfo.ToArray())
            {
                foreach (var item in mWidgetPressInfoList) item.RemovePress(lifted);
                EventManager.InvokeRemovePress(lifted);
                mCurrentPress.Remove(lifted);
            }
            mSavePressInfo.Clear();
            return;
        }

        foreach (var press in mCurrentPress)
        {
            var nearest = CheckNearestPoint(press.mCurrentPos, mCurrentTouches);
            press.mCurrentPos = mCurrentTouches[nearest];
            mCurrentTouches.RemoveAt(nearest);
        }
        foreach (var position in mCurrentTouches.ToArray())
        {
            var press = new PressInfo(position);
            mCurrentPress.Add(press);
            CheckInWidget(press);
        }
    }

    /// <summary>
    /// The first touch or lift after an interstitial has been up for more than two seconds gives
    /// the sound back.
    /// </summary>
    private static void RestoreSoundAfterInterstitial()
    {
        // Before the ad facade's first frame there is no interstitial to end.
        var ads = AdsManager.Instance;
        if (ads is null || !ads.bShowingIInterialAds || !(ads.mShowInterialAdsTimeLong > 2f)) return;
        ads.bShowingIInterialAds = false;
        SoundManager.mInstance?.SetMute(false);
    }

    // ---- nearest position ----

    /// <summary>Index of the touch nearest to <paramref name="position"/>; ties go to the later one.</summary>
    internal static int CheckNearestPoint(Vector2 position, List<Vector2> candidates)
    {
        var best = NearestSearchLimit;
        var result = 0;
        for (var i = 0; i < candidates.Count; i++)
        {
            var d = Vector2.Distance(position, candidates[i]);
            if (d <= best) { best = d; result = i; }
        }
        return result;
    }

    /// <summary>Index of the finger nearest to <paramref name="position"/>; ties go to the later one.</summary>
    internal static int CheckNearestPoint(Vector2 position, List<PressInfo> candidates)
    {
        var best = NearestSearchLimit;
        var result = 0;
        for (var i = 0; i < candidates.Count; i++)
        {
            var d = Vector2.Distance(position, candidates[i].mCurrentPos);
            if (d <= best) { best = d; result = i; }
        }
        return result;
    }

    // ---- hit test ----

    /// <summary>Offers a new finger to the deepest not-yet-done registrations under it, once.</summary>
    private void CheckInWidget(PressInfo pressInfo)
    {
        _hits.Clear();
        foreach (var item in mWidgetPressInfoList)
            if (!item.CheckDone() && EngineObject.IsAlive(item.mWidget) && Hits(item.mWidget, pressInfo.mStartPos))
                _hits.Add(item);

        _kept.Clear();
        var bestDepth = LowestHitDepth;
        foreach (var item in _hits)
        {
            var depth = item.mWidget.depth;
            if (depth > bestDepth) { bestDepth = depth; _kept.Clear(); _kept.Add(item); }
            else if (depth == bestDepth) _kept.Add(item);
        }
        _hits.Clear();

        // Handlers may register or drop widgets; the kept set is already fixed.
        var kept = _kept.ToArray();
        _kept.Clear();
        foreach (var item in kept)
        {
            item.AddPress(pressInfo);
            EventManager.InvokeAddNewPress(item);
        }
    }

    /// <summary>
    /// The widget's own size and local scale around its projected position, whatever its pivot;
    /// a quarter turn (exactly 90 or 270 degrees) swaps the extents.
    /// </summary>
    private bool Hits(Widget widget, Vector2 point)
    {
        var c = UiSpace.WorldToScreen(widget.transform.position);
        var s = widget.transform.localScale;
        var r = mPixelRatio;
        var angle = NormalisedDegrees(widget.transform.eulerZ);
        float hx, hy;
        if (angle == 90f || angle == 270f)
        {
            hx = MathF.Abs(s.Y) * widget.height * r * 0.5f;
            hy = MathF.Abs(s.X) * widget.width * r * 0.5f;
        }
        else
        {
            hx = MathF.Abs(s.X) * widget.width * r * 0.5f;
            hy = MathF.Abs(s.Y) * widget.height * r * 0.5f;
        }
        return c.X - hx <= point.X && point.X <= c.X + hx && c.Y - hy <= point.Y && point.Y <= c.Y + hy;
    }

    /// <summary>Degrees in [0, 360), as a rotation is reported after any number of turns.</summary>
    private static float NormalisedDegrees(float degrees)
    {
        var d = degrees % 360f;
        return d < 0 ? d + 360f : d;
    }

    internal static void ResetForTests() => Instance = null;
}
