using System.Numerics;
using Engine;

/// <summary>
/// The tutorial overlay. Tutorial 1 leads a first start from the welcome text to Start and the first
/// level; tutorial 2 tours the resort after the chest of level 6 and ends on Start, which then launches
/// the next level. To point at a live object the overlay clones it into itself at the same place (the
/// clone reacts to taps like the original) and puts the animated hand beside it. The step lives in
/// memory; tutorial 2 also keeps it in a preference, so a restart in the middle resumes the tour.
/// </summary>
public class GuideUI : Component
{
    public const string Hand1 = "UI/guideshou1";
    public const string Hand2 = "UI/guideshou2";

    /// <summary>The level screen's resort button, which tutorial 2 points at first.</summary>
    public const string ResortButtonName = "daloubtn";

    /// <summary>The snail the chest of level 6 puts into the resort; tutorial 2 goes on once it is there.</summary>
    public const string SnailName = "woniuRootguide";

    /// <summary>The step of a tutorial 2 under way; gone once it is finished.</summary>
    public const string Guide2StepPref = "nGuide2Step";

    private const float HandFrameSeconds = 0.5f;
    private const float WaitJianZaoSeconds = 2f;
    private static readonly Vector3 HandOffset = new(80, -80, 0);
    private static readonly Vector3 FloorHandOffset = new(80, -130, 0);

    public static GuideUI? mInstance;

    public GameObject mCreateObjRoot = null!;
    public Label mGuideLabel = null!;
    public int nStep;
    public int mGuide;
    public GameObject? mCloneObj;
    public ClickListener mNextBtn = null!;
    public bool bStartTweenShouClick;
    public float mStartShouClickTimeLong;
    public bool bShouSprite1 = true;
    public Sprite mShouSprite = null!;
    public GameObject mGuideBg = null!;
    public bool bWaitObj;
    public GameObject? mPrefabObj;
    public ClickListener mMaskTop = null!;
    public TextureWidget mMaskBg = null!;
    public bool bWaitJianZao;
    public float mWaitJianZaoTimeLong;

    /// <summary>
    /// Keeps taps off the live screens while the tutorial points at something or waits for Next; it lets
    /// them through when a step has nothing to offer (a missing object), so the player is never stuck.
    /// </summary>
    public GameObject? mBlocker;

    /// <summary>The live resort button tutorial 2 pointed at; its copy goes once the button leaves the screen.</summary>
    private GameObject? _resortButton;

    /// <summary>Tutorial 2 was started, its flag is written, and it was never finished: a restart broke it off.</summary>
    public static bool HasUnfinishedGuide2 =>
        XmlHelper.GetInstance().Guide2 == 1 && Prefs.HasKey(Guide2StepPref);

    protected override void Awake()
    {
        mInstance = this;
        EventManager.updateGuide += OnUpdateGuide;
        EventManager.guideDone += OnGuideDone;
        EventManager.updateLouCengPosFinish += OnUpdateLouCengPosFinish;
        EventManager.louCengKaiYeEffectDone += OnLouCengKaiYeEffectDone;
    }

    protected override void OnDestroy()
    {
        EventManager.updateGuide -= OnUpdateGuide;
        EventManager.guideDone -= OnGuideDone;
        EventManager.updateLouCengPosFinish -= OnUpdateLouCengPosFinish;
        EventManager.louCengKaiYeEffectDone -= OnLouCengKaiYeEffectDone;
        if (mInstance == this) mInstance = null;
    }

    protected override void Start()
    {
        mMaskTop.onClick -= OnNextClick;
        mMaskTop.onClick += OnNextClick;
        mNextBtn.onClick -= OnNextClick;
        mNextBtn.onClick += OnNextClick;
    }

    /// <summary>
    /// Starts tutorial <paramref name="guide"/> at its first step. A tutorial 2 that a restart broke off
    /// resumes instead: at the resort tour's start when it stopped before a floor was opened, else at
    /// the step it reached.
    /// </summary>
    public void ShowGuide(int guide)
    {
        gameObject.SetActive(true);
        mGuide = guide;
        nStep = 0;
        if (guide == 2 && HasUnfinishedGuide2)
        {
            var reached = Math.Clamp(Prefs.GetInt(Guide2StepPref), 0, 8);
            nStep = reached <= 3 ? 1 : reached;
            // Nothing was played since the restart; the Start button of the last step goes on from the highest level.
            if (GameScene.mCurrentLevelNo == 0) GameScene.mCurrentLevelNo = XmlHelper.GetInstance().Level;
        }
        UpdateGuide();
    }

    /// <summary>True at the last step of tutorial 2: the home Start button then launches the next level.</summary>
    public bool CheckNeedJump() => mGuide == 2 && nStep == 8;

    /// <summary>Shows the current step.</summary>
    public void UpdateGuide()
    {
        DestroyClone();
        bWaitJianZao = false;
        if (mGuide == 2 && nStep is >= 0 and <= 8) Prefs.SetInt(Guide2StepPref, nStep);
        switch (mGuide, nStep)
        {
            case (1, 0):
                ShowBubble();
                SetText("欢迎来到\n妙匣度假村");
                StopHand();
                break;
            case (1, 1):
                ShowBubble();
                SetText("先来测测\n你的妙匣吧");
                XmlHelper.GetInstance().ChangeNodeAttribute("lastlevel", "number", "1");
                Clone(GameObject.Find("StartBtn"));
                HandOnClone(HandOffset);
                bWaitObj = true;
                break;
            case (1, 2):
                mGuideBg.SetActive(false);
                Clone(mPrefabObj);
                HandOnClone(HandOffset);
                break;
            case (2, 0):
                SetText("过关获得物品会被运往度假村哦~");
                BubbleAt(-300);
                StopHand();
                break;
            case (2, 1):
                bWaitObj = true;
                _resortButton = GameObject.Find(ResortButtonName);
                if (_resortButton is null)
                {
                    // Started away from the level screen (a restart): the player is already at the resort.
                    WaitUnseen();
                    break;
                }
                SetText("快去度假村\n看看你获得的小蜗牛吧~");
                BubbleAt(300);
                Clone(_resortButton);
                HandOnClone(HandOffset);
                break;
            case (2, 2):
                SetText("快看小蜗牛已经在度假村散步了~");
                BubbleAt(300);
                Clone(mPrefabObj);
                StopHand();
                break;
            case (2, 3):
                SetText("有楼层可以开业啦，快点击开始营业吧~");
                BubbleAt(450);
                EventManager.InvokeUpdateLouCengPos();
                break;
            case (2, 4):
                SetText("店铺已经开业啦～可以24小时赚取金币，不要忘了每天来收金币哦");
                mMaskBg.gameObject.SetActive(true);
                BubbleAt(0);
                Clone(GameObject.Find("playerbgGuide"));
                StopHand();
                break;
            case (2, 5):
                PointOut("每日签到都有奖励拿哦~", "RewardBtn");
                break;
            case (2, 6):
                PointOut("还有神秘的妙匣星球大冒险等着你挑战！", "51Btn");
                break;
            case (2, 7):
                PointOut("全国最顶尖妙匣王者们的名次都在这里哦～不服来战！", "RankBtn");
                break;
            case (2, 8):
                SetText("好啦,继续挑战关卡，收集更多游戏道具来经营你的海岛度假村吧！");
                BubbleAt(0);
                Clone(GameObject.Find("StartBtn"));
                HandOnClone(HandOffset);
                break;
        }
        mNextBtn.gameObject.SetActive(NextStep() is not null);
        UpdateBlocker();
    }

    private void UpdateBlocker() =>
        mBlocker?.SetActive(mCloneObj is not null || NextStep() is not null || mMaskTop.gameObject.activeSelf || (mGuide == 2 && nStep == 3));

    /// <summary>Next: the step the Next button and the full-screen catcher lead to, or null where they do nothing.</summary>
    private int? NextStep() => (mGuide, nStep) switch
    {
        (1, 0) => 1,
        (2, 0) => 1,
        (2, 2) => 3,
        (2, 4) => 6,
        (2, 5) => 7,
        (2, 6) => 8,
        (2, 7) => 9,
        _ => null,
    };

    public void OnNextClick(GameObject obj)
    {
        mMaskTop.gameObject.SetActive(false);
        if (NextStep() is not { } next)
        {
            UpdateBlocker();
            return;
        }
        nStep = next;
        UpdateGuide();
    }

    /// <summary>Finishes tutorial <paramref name="guide"/>: reported, stored as done, the overlay closes.</summary>
    public void OnGuideDone(int guide)
    {
        AnalyzeManager.Instance.GuideDone(guide);
        XmlHelper.GetInstance().ChangeNodeAttribute("Guide", "guide" + guide, "1");
        if (guide == 2)
        {
            StopHand();
            nStep++;
            Prefs.DeleteKey(Guide2StepPref);
        }
        else if (guide == 1)
        {
            StopHand();
        }
        else
        {
            return;
        }
        DestroyClone();
        gameObject.SetActive(false);
    }

    /// <summary>Nothing in the game raises this; kept for scene bindings.</summary>
    public void OnUpdateGuide()
    {
        switch (mGuide, nStep)
        {
            case (1, 1):
            case (2, 1):
            case (2, 3):
                nStep++;
                UpdateGuide();
                break;
        }
    }

    /// <summary>The building has scrolled: the open button of floor 1 is cloned for the player to tap.</summary>
    public void OnUpdateLouCengPosFinish()
    {
        var floorButton = GameObject.Find("loucengkai1");
        if (floorButton is null)
        {
            OnGuideDone(2);
            return;
        }
        Clone(floorButton);
        HandOnClone(FloorHandOffset);
        if (mCloneObj is null) return;
        // The tap on the copy stands for the tap on the real button, which the tutorial then presses;
        // handlers the copy took over from the original would open the floor a second time.
        var listener = ClickListener.Get(mCloneObj);
        listener.onClick = OnKaiYeClick;
        listener.clickMethod = "";
        UpdateBlocker();
        mCloneObj.GetComponent<LoucengKaiScript>()?.SetData(1);
    }

    public void OnKaiYeClick(GameObject obj)
    {
        if (mGuide != 2 || nStep != 3) return;
        DestroyClone();
        HideHand();
        EventManager.InvokeLoucengguideKaiYe(mPrefabObj!);
    }

    /// <summary>A floor-opening sequence has ended: the tutorial's floor step goes on; any other opening leaves the tutorial alone.</summary>
    public void OnLouCengKaiYeEffectDone(LoucengKaiScript script)
    {
        if (!gameObject.activeSelf || mGuide != 2 || nStep != 3) return;
        nStep++;
        UpdateGuide();
    }

    /// <summary>For scene bindings: takes <paramref name="obj"/> away and waits two seconds before the next step.</summary>
    public void WaitLouCengKaiYe(GameObject obj)
    {
        GameObject.Destroy(obj);
        mMaskBg.gameObject.SetActive(false);
        mMaskTop.gameObject.SetActive(true);
        HideHand();
        bWaitJianZao = true;
        mWaitJianZaoTimeLong = 0;
    }

    /// <summary>For scene bindings: one step on.</summary>
    public void OnLouCengKaiQiNoticeUIFinish()
    {
        nStep++;
        UpdateGuide();
    }

    protected override void Update()
    {
        var dt = Time.deltaTime;
        if (bStartTweenShouClick)
        {
            mStartShouClickTimeLong += dt;
            if (mStartShouClickTimeLong > HandFrameSeconds)
            {
                mStartShouClickTimeLong -= HandFrameSeconds;
                mShouSprite.spriteName = bShouSprite1 ? Hand2 : Hand1;
                bShouSprite1 = !bShouSprite1;
                mShouSprite.MakePixelPerfect();
            }
        }

        if (bWaitObj)
        {
            // Once the player has followed the copy of the resort button off the level screen, the step has
            // nothing left to point at: it waits for the snail without covering the screens (or the later
            // levels, which keep the resort button) until the snail is there.
            if (mGuide == 2 && nStep == 1 && mCloneObj is not null && _resortButton is not { IsDestroyed: false, activeInHierarchy: true })
                WaitUnseen();
            var awaited = (mGuide, nStep) switch
            {
                (2, 1) => SnailName,
                (1, 1) => "testguide",
                _ => null,
            };
            mPrefabObj = awaited is null ? null : GameObject.Find(awaited);
            if (mPrefabObj is not null)
            {
                bWaitObj = false;
                nStep++;
                UpdateGuide();
            }
        }

        if (bWaitJianZao)
        {
            mWaitJianZaoTimeLong += dt;
            if (mWaitJianZaoTimeLong > WaitJianZaoSeconds)
            {
                bWaitJianZao = false;
                nStep++;
                UpdateGuide();
            }
        }

        if (mCloneObj is { IsDestroyed: false } clone && mPrefabObj is { IsDestroyed: false } target
            && clone.transform.position != target.transform.position)
        {
            clone.transform.position = target.transform.position;
            mShouSprite.transform.position = clone.transform.position;
            mShouSprite.transform.localPosition += HandOffset;
        }
    }

    // ---- the step table's common actions ----

    private void PointOut(string text, string target)
    {
        SetText(text);
        BubbleAt(0);
        Clone(GameObject.Find(target));
        StopHand();
        mMaskTop.gameObject.SetActive(true);
    }

    /// <summary>The step goes on waiting with nothing on the screen and nothing in the way of the player's taps.</summary>
    private void WaitUnseen()
    {
        DestroyClone();
        StopHand();
        mGuideBg.SetActive(false);
        mNextBtn.gameObject.SetActive(false);
        UpdateBlocker();
    }

    private void SetText(string chinese) =>
        mGuideLabel.text = LanguageManager.mInstance?.GetLanguageByChinese(chinese, mGuideLabel) ?? chinese;

    private void ShowBubble() => mGuideBg.SetActive(true);

    private void BubbleAt(float y)
    {
        mGuideBg.SetActive(true);
        mGuideBg.transform.localPosition = new Vector3(0, y, 0);
    }

    /// <summary>Copies the live object into the overlay at its place; a missing object leaves no copy.</summary>
    private void Clone(GameObject? target)
    {
        mPrefabObj = target;
        if (target is null || target.IsDestroyed)
        {
            Log.Warn($"tutorial {mGuide} step {nStep}: the object to point at is not on screen; nothing is copied");
            mCloneObj = null;
            return;
        }
        var copy = GameObject.Instantiate(target, mCreateObjRoot.transform);
        copy.transform.localScale = Vector3.One;
        copy.transform.position = target.transform.position;
        mCloneObj = copy;
    }

    private void DestroyClone()
    {
        if (mCloneObj is not null) GameObject.Destroy(mCloneObj);
        mCloneObj = null;
    }

    private void HandOnClone(Vector3 offset)
    {
        if (mCloneObj is null)
        {
            HideHand();
            return;
        }
        bStartTweenShouClick = true;
        mShouSprite.transform.position = mCloneObj.transform.position;
        mShouSprite.transform.localPosition += offset;
        mShouSprite.gameObject.SetActive(true);
    }

    private void StopHand()
    {
        bStartTweenShouClick = false;
        HideHand();
    }

    private void HideHand() => mShouSprite.gameObject.SetActive(false);

    internal static void ResetForTests() => mInstance = null;
}
