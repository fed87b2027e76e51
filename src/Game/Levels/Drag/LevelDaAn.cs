using System.Numerics;
using Engine;

/// <summary>
/// "Type in the answer": a sum on the board and the number pad open, but every number typed is wrong
/// and reloads the level. The answer is the word "answer" itself, lying under the title line: dragged
/// into the pad's display, it wins the moment it gets there.
/// </summary>
public class LevelDaAn : LevelBase
{
    // Where the pad is shown (the level screen's local units) and how far under the title the word sits.
    private static readonly Vector3 PadPosition = new(0, -300, 0);
    private static readonly Vector3 UnderTheTitle = new(0, 30, 0);

    // Half the box, in pixels of a screen 1080 wide, that the word must reach around the display's centre.
    private const float HalfBoxWidth = 209f;
    private const float HalfBoxHeight = 52f;
    private const float DesignScreenWidth = 1080f;

    /// <summary>The pad's display, found by its name "valuebg" once the pad is shown.</summary>
    public GameObject? mJiSuanjiShuRu;

    /// <summary>The answer word; the template makes it draggable.</summary>
    public GameObject mDaAnObj = null!;

    protected override void Awake()
    {
        DropOnDestroy(EventManager.SubscribeCalculatorDone(CalculatorDone));
        DropOnDestroy(EventManager.SubscribeUpdateTitlePosition(OnUpdateTitlePosition));
    }

    protected override void Start()
    {
        // The word is the template's own text, in the player's language.
        if (mDaAnObj.GetComponent<Label>() is { } word) word.text = LanguageText.Get(word.text, word);
        EventManager.InvokeShowCalculator(0, PadPosition);
        mJiSuanjiShuRu = GameObject.Find("valuebg");
        if (mJiSuanjiShuRu is null) Log.Error($"{this}: the number pad's display \"valuebg\" is not in the scene; the answer cannot be entered");
    }

    public void OnUpdateTitlePosition(Vector3 pos)
    {
        var p = mDaAnObj.transform.position;
        mDaAnObj.transform.position = new Vector3(p.X, pos.Y, p.Z);
        mDaAnObj.transform.localPosition -= UnderTheTitle;
    }

    protected override void Update() => CheckIn();

    /// <summary>
    /// Wins once the word is within the box around the display, measured on the screen. The box is given
    /// for a screen 1080 pixels wide and scales with the screen, so it covers the same part of the pad on
    /// any window or device.
    /// </summary>
    public void CheckIn()
    {
        if (bGameWin || mJiSuanjiShuRu is null) return;
        var d = UiSpace.WorldToScreen(mJiSuanjiShuRu.transform.position) - UiSpace.WorldToScreen(mDaAnObj.transform.position);
        var scale = Screen.width / DesignScreenWidth;
        if (MathF.Abs(d.X) <= HalfBoxWidth * scale && MathF.Abs(d.Y) <= HalfBoxHeight * scale) StartSequence(WaitGameWin(1, true, false));
    }

    public void CalculatorDone(double num) => StartSequence(WaitGameFail(1, false, true));
}
