using Engine;

/// <summary>
/// "How many hands did the octopus raise?" Eight arms lie on the floor, each counted with a tap; the
/// water pistol put on the octopus makes it throw up five of them (the counting starts again), and OK
/// with five counted wins. OK before the pistol, or with any other count, fails softly.
/// </summary>
public class LevelJuQiShouLai : LevelBase
{
    private const int RaisedHands = 5;
    private const string Frightened = "Levels/JuQiShouLai/zhangyu2";

    /// <summary>The octopus, the target of the pistol.</summary>
    public Widget mZhangYuWidget = null!;

    public MoveMentScript mShouQiang = null!;

    /// <summary>The octopus itself can be pushed about.</summary>
    public MoveMentScript mZhangYu = null!;

    /// <summary>The octopus has raised its hands.</summary>
    public bool bZhangYuJuShou;

    public Sprite mZhangYuSprite = null!;
    public TweenColor mTweenColor = null!;

    public bool bShou1Selected;
    public bool bShou2Selected;
    public bool bShou3Selected;
    public bool bShou4Selected;
    public bool bShou5Selected;
    public bool bShou6Selected;
    public bool bShou7Selected;
    public bool bShou8Selected;
    public Label mLabel1 = null!;
    public Label mLabel2 = null!;
    public Label mLabel3 = null!;
    public Label mLabel4 = null!;
    public Label mLabel5 = null!;
    public Label mLabel6 = null!;
    public Label mLabel7 = null!;
    public Label mLabel8 = null!;

    /// <summary>Hands counted so far.</summary>
    public int nShouCnt;

    /// <summary>The eight hands of the first picture and of the raised-hands one.</summary>
    public GameObject mShouRoot = null!;
    public GameObject mShou2Root = null!;

    public Label mEndLabel1 = null!;
    public Label mEndLabel2 = null!;
    public Label mEndLabel3 = null!;
    public Label mEndLabel4 = null!;
    public Label mEndLabel5 = null!;
    public Label mEndLabel6 = null!;
    public Label mEndLabel7 = null!;
    public Label mEndLabel8 = null!;
    public bool bEndShou1Selected;
    public bool bEndShou2Selected;
    public bool bEndShou3Selected;
    public bool bEndShou4Selected;
    public bool bEndShou5Selected;
    public bool bEndShou6Selected;
    public bool bEndShou7Selected;
    public bool bEndShou8Selected;

    protected override void Awake() => DropOnDestroy(EventManager.SubscribeMovementEnd(OnMoveMentDone));

    protected override void Start()
    {
        bZhangYuJuShou = false;
        nShouCnt = 0;
        bShou1Selected = bEndShou1Selected = false;
        bShou2Selected = bEndShou2Selected = false;
        bShou3Selected = bEndShou3Selected = false;
        bShou4Selected = bEndShou4Selected = false;
        bShou5Selected = bEndShou5Selected = false;
        bShou6Selected = bEndShou6Selected = false;
        bShou7Selected = bEndShou7Selected = false;
        bShou8Selected = bEndShou8Selected = false;
        mShouRoot.SetActive(true);
        mShou2Root.SetActive(false);
        mZhangYu.SetMinMoveDis(20);
    }

    // A tap on a hand counts it, again if it was counted already, and writes the count on it.
    private void Count(ref bool selected, Label label)
    {
        selected = true;
        nShouCnt++;
        label.gameObject.SetActive(true);
        label.text = nShouCnt.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void OnShou1Click() => Count(ref bShou1Selected, mLabel1);
    public void OnShou2Click() => Count(ref bShou2Selected, mLabel2);
    public void OnShou3Click() => Count(ref bShou3Selected, mLabel3);
    public void OnShou4Click() => Count(ref bShou4Selected, mLabel4);
    public void OnShou5Click() => Count(ref bShou5Selected, mLabel5);
    public void OnShou6Click() => Count(ref bShou6Selected, mLabel6);
    public void OnShou7Click() => Count(ref bShou7Selected, mLabel7);
    public void OnShou8Click() => Count(ref bShou8Selected, mLabel8);
    public void OnEndShou1Click() => Count(ref bEndShou1Selected, mEndLabel1);
    public void OnEndShou2Click() => Count(ref bEndShou2Selected, mEndLabel2);
    public void OnEndShou3Click() => Count(ref bEndShou3Selected, mEndLabel3);
    public void OnEndShou4Click() => Count(ref bEndShou4Selected, mEndLabel4);
    public void OnEndShou5Click() => Count(ref bEndShou5Selected, mEndLabel5);
    public void OnEndShou6Click() => Count(ref bEndShou6Selected, mEndLabel6);
    public void OnEndShou7Click() => Count(ref bEndShou7Selected, mEndLabel7);
    public void OnEndShou8Click() => Count(ref bEndShou8Selected, mEndLabel8);

    public void OnMoveMentDone(MoveMentScript script)
    {
        if (bZhangYuJuShou || !ReferenceEquals(script, mShouQiang) || !MathVexa.CheckWidgetWidget(mShouQiang.mHoldWidget!, mZhangYuWidget)) return;
        nShouCnt = 0;
        mShouRoot.SetActive(false);
        mShou2Root.SetActive(true);
        bZhangYuJuShou = true;
        mTweenColor.enabled = true;
        mTweenColor.ResetToBeginning();
        mTweenColor.PlayForward();
        mTweenColor.AddOnFinished(OnColorTween, oneShot: true);
    }

    public void OnColorTween()
    {
        mZhangYuSprite.spriteName = Frightened;
        mZhangYuSprite.MakePixelPerfect();
    }

    public void OnOkButton()
    {
        if (bZhangYuJuShou && nShouCnt == RaisedHands) StartSequence(WaitGameWin(1, true, true));
        else StartSequence(WaitGameFail(1, true, false));
    }
}
