/*
 * Turns taps on the steles into zombies or a chest, and lets the zombies' events decide the
 * outcome. OnShiBeiClick creates the first and second zombie, and OnJiangShiOut looks at how many
 * were created by the time one has risen: one alone walks at the player, two wait for each other
 * and then fight. A death sets bGameWillWin, which changes what the next tap on a closed stele
 * does. The fail event leads to the overridden WaitGameFail, which plays its slashes before the
 * inherited ending.
 */
using System.Collections;
using System.Numerics;
using Engine;

/// <summary>
/// Three steles, a chest behind each, a zombie in each. A zombie that rises alone walks at the player
/// and the level is lost; a second stele opened while the first zombie still rises makes the two fight
/// and fall, and the stele still closed then reveals its chest and wins. A third stele tapped while two
/// zombies stand only speaks a bubble.
/// </summary>
public class LevelShiBeiBaoZang : LevelBase
{
    private static readonly float[] TalkX = [-250, 26, 276];

    /// <summary>The zombie original, kept hidden in the template.</summary>
    public ShiBeiJiangShi mJiangShiPrefab = null!;

    public GameObject mShiBei1 = null!;
    public GameObject mShiBei2 = null!;
    public GameObject mShiBei3 = null!;
    public bool bShiBei1Clicked;
    public bool bShiBei2Clicked;
    public bool bShiBei3Clicked;
    public ShiBeiJiangShi? mJiangShi1;
    public ShiBeiJiangShi? mJiangShi2;
    public int nJiangShiCnt;
    /// <summary>
    /// Counts risen zombies only while two exist and no loss is decided; a zombie that rises alone
    /// leaves it at 0.
    /// </summary>
    public int nJiangShiOutCnt;
    public bool bGameWillWin;
    public bool bGameWillFail;

    /// <summary>The slash effect original, kept hidden in the template.</summary>
    public AttackEffect mAttackPrefab = null!;

    public bool bJiangShiHuDaDone;
    public Sprite mMuBei1 = null!;
    public Sprite mMuBei2 = null!;
    public Sprite mMuBei3 = null!;
    public TweenPosition[] mTweenBaoXiangPosList = [];
    public TweenAlpha[] mTweenBaoXiangAlphaList = [];

    /// <summary>Parent of the zombies; clips them below the graves while they rise.</summary>
    public Panel mJiangShiChuXianPanel = null!;

    public TweenScale mTalkScale = null!;

    protected override void OnEnable()
    {
        DropOnDisable(EventManager.SubscribeJiangshiOut(OnJiangShiOut));
        DropOnDisable(EventManager.SubscribeMubeiJiangShiDie(OnJiangShiDie));
        DropOnDisable(EventManager.SubscribeJiangshiAttack(OnJiangShiAttack));
        DropOnDisable(EventManager.SubscribeLevelFail(OnLevelFail));
        nJiangShiCnt = 0;
        nJiangShiOutCnt = 0;
    }

    protected override void Start()
    {
        bShiBei1Clicked = bShiBei2Clicked = bShiBei3Clicked = false;
        bGameWillWin = false;
        bGameWillFail = false;
        bJiangShiHuDaDone = false;
    }

    public void OnShiBei1Click() => OnShiBeiClick(1);
    public void OnShiBei2Click() => OnShiBeiClick(2);
    public void OnShiBei3Click() => OnShiBeiClick(3);

    private void OnShiBeiClick(int n)
    {
        SoundManager.mInstance?.PlayGameClickSound();
        if (Opened(n)) return;
        var stele = n switch { 1 => mShiBei1, 2 => mShiBei2, _ => mShiBei3 };

        // Tested ahead of the zombie branches: after the fight both zombie fields are still set,
        // so the last stele would otherwise only bring up the bubble.
        if (bGameWillWin)
        {
            Open(n);
            var rise = mTweenBaoXiangPosList[n - 1];
            rise.ResetToBeginning();
            rise.PlayForward();
            mTweenBaoXiangAlphaList[n - 1].ResetToBeginning();
            mTweenBaoXiangAlphaList[n - 1].PlayForward();
            // The win hangs on the position tween alone; the fade beside it has no say in when the
            // level ends.
            rise.AddOnFinished(OnBaoXiangShown, oneShot: true);
            return;
        }

        // The first tap sets the count to 1, and OnJiangShiOut takes that as a lone zombie. A
        // second stele must raise it to 2 before this one is out.
        if (mJiangShi1 is null)
        {
            mJiangShi1 = NewJiangShi(stele);
            mJiangShi1.Create(n != 3, true);
            nJiangShiCnt = 1;
            Open(n);
            return;
        }

        if (mJiangShi2 is null)
        {
            mJiangShi2 = NewJiangShi(stele);
            var first = mJiangShi1;
            switch (n)
            {
                case 1:
                    mJiangShi2.Create(true, false);
                    first.SetRightDirection();
                    break;
                case 2:
                    // The first zombie may stand on either side of the middle stele, so the x
                    // positions decide. It needs no turning, as its own Create was given the
                    // opposite value: true from stele 1 against false here, false from stele 3
                    // against true.
                    mJiangShi2.Create(first.transform.localPosition.X >= mJiangShi2.transform.localPosition.X, false);
                    break;
                default:
                    mJiangShi2.Create(false, false);
                    first.SetLeftDirection();
                    break;
            }
            nJiangShiCnt = 2;
            Open(n);
            return;
        }

        // The stele is not marked as opened, so it can be tapped again and can still give its
        // chest after the fight. Stele 2 puts the bubble at x = 26.
        mTalkScale.transform.localPosition = new Vector3(TalkX[n - 1], 0, 0);
        mTalkScale.ResetToBeginning();
        mTalkScale.PlayForward();
    }

    private bool Opened(int n) => n switch { 1 => bShiBei1Clicked, 2 => bShiBei2Clicked, _ => bShiBei3Clicked };

    private void Open(int n)
    {
        switch (n)
        {
            case 1: bShiBei1Clicked = true; mMuBei1.gameObject.SetActive(false); break;
            case 2: bShiBei2Clicked = true; mMuBei2.gameObject.SetActive(false); break;
            default: bShiBei3Clicked = true; mMuBei3.gameObject.SetActive(false); break;
        }
    }

    private ShiBeiJiangShi NewJiangShi(GameObject stele)
    {
        var go = GameObject.Instantiate(mJiangShiPrefab.gameObject, mJiangShiChuXianPanel.transform);
        go.transform.localScale = Vector3.One;
        // The stele's local position is copied as it stands, so the panel and the stele's parent
        // need the same origin and scale. It must be set before OnShiBeiClick compares the
        // zombies' x positions.
        go.transform.localPosition = stele.transform.localPosition;
        return go.GetComponent<ShiBeiJiangShi>()!;
    }

    private void OnBaoXiangShown() => StartSequence(WaitGameWin(1, true, false));

    /// <summary>
    /// A second zombie opened after the first got out alone finds bGameWillFail set and walks at
    /// the player too, so a late tap does not rescue the level.
    /// </summary>
    public void OnJiangShiOut(ShiBeiJiangShi script)
    {
        if (nJiangShiCnt == 1)
        {
            mJiangShiChuXianPanel.clip = false;
            script.StartMoveToPlayer();
            bGameWillFail = true;
        }
        else if (bGameWillFail)
        {
            mJiangShiChuXianPanel.clip = false;
            script.StartMoveToPlayer();
        }
        else if (nJiangShiOutCnt++ == 1)
        {
            mJiangShi1!.StartMoveToOther();
            mJiangShi2!.StartMoveToOther();
        }
    }

    /// <summary>
    /// Only the first attack report counts, so the fight shows one slash on each zombie and plays
    /// one sound.
    /// </summary>
    public void OnJiangShiAttack()
    {
        if (bJiangShiHuDaDone) return;
        bJiangShiHuDaDone = true;
        SoundManager.mInstance?.PlayQieSound();
        ShowAttackEffect(mJiangShi1!.gameObject, false);
        ShowAttackEffect(mJiangShi2!.gameObject, false);
    }

    public void OnJiangShiDie() => bGameWillWin = true;

    /// <summary>
    /// The event's own arguments are ignored; the ending uses fixed values.
    /// </summary>
    public void OnLevelFail(float timeLong, bool bUseMousePos, bool bResetLevel) => StartSequence(WaitGameFail(1, false, true));

    public void ShowAttackEffect(GameObject target, bool bBigAttack)
    {
        var effect = mAttackPrefab.Spawn(transform, target.transform.localPosition, bBigAttack);
        if (bBigAttack) effect.transform.localScale = new Vector3(2, 2, 2);
    }

    /// <summary>
    /// Two double-size slashes, each followed by half a second, put 1 s in front of the inherited
    /// sequence, whose own time then runs in full.
    /// </summary>
    public override IEnumerator WaitGameFail(float time, bool bUseMousePos, bool bResetLevel)
    {
        for (var i = 0; i < 2; i++)
        {
            SoundManager.mInstance?.PlayQieSound();
            ShowAttackEffect(gameObject, true);
            yield return new WaitForSeconds(0.5f);
        }
        yield return base.WaitGameFail(time, bUseMousePos, bResetLevel);
    }
}
