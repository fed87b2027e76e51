using System.Collections;
using System.Numerics;
using Engine;

/// <summary>
/// The one-sword swordsman turns his sword to every single touch and boasts that no single attack can
/// hurt him. Two fingers on him at once get through: a big slash at the second finger wins.
/// </summary>
public class LevelYiDaoLiu : LevelBase
{
    /// <summary>Seconds between two boasts.</summary>
    public const float TalkInterval = 7f;

    public const string Talk0 = "任何单点攻击对我无效~";
    public const string Talk1 = "我的防守无懈可击~";

    /// <summary>The boasts in the order they come.</summary>
    public static readonly string[] Talks = [Talk0, Talk1];

    public GameObject mWuShiDao = null!;

    /// <summary>Moved to the touch to read it in the sword's parent space; a sibling of the sword.</summary>
    public GameObject mMousePosObj = null!;

    public DoublePressScript mDouPressScript = null!;
    public TweenScale mWuShiTweenScale = null!;
    public AttackEffect mAttackEffect = null!;
    public TweenScale mQiPaoTweenScale = null!;
    public Label mQiPaoText = null!;

    public bool bGameWillWin;
    public float mWaitTimeLong;
    public int nTalkIndex;

    protected override void Start()
    {
        mWaitTimeLong = 0;
        nTalkIndex = 0;
    }

    protected override void Update()
    {
        if (!bGameWillWin)
        {
            mWaitTimeLong += Time.deltaTime;
            if (mWaitTimeLong > TalkInterval)
            {
                mWaitTimeLong -= TalkInterval;
                Talk();
            }
        }

        if (Input.pointerPressed)
        {
            SoundManager.mInstance?.PlayGameClickSound();
            mMousePosObj.transform.position = UiSpace.ScreenToWorld(Input.pointerPosition);
            var v = mMousePosObj.transform.localPosition - mWuShiDao.transform.localPosition;
            if (SwordAngle(v.X, v.Y) is { } angle) mWuShiDao.transform.localEulerZ = angle;
            mWuShiTweenScale.ResetToBeginning();
            mWuShiTweenScale.PlayForward();
        }

        if (!bGameWillWin && mDouPressScript.bPressDone)
        {
            bGameWillWin = true;
            StartSequence(WaitGameWin(2, true, false));
        }
    }

    private void Talk()
    {
        var text = Talks[nTalkIndex];
        nTalkIndex = (nTalkIndex + 1) % Talks.Length;
        mQiPaoText.text = LanguageManager.mInstance?.GetLanguageByChinese(text, mQiPaoText) ?? text;
        mQiPaoTweenScale.ResetToBeginning();
        mQiPaoTweenScale.PlayForward();
    }

    /// <summary>
    /// The sword's z angle (degrees) pointing along (x, y) from its pivot: the arc tangent of y / x plus 95
    /// on the left, plus 275 otherwise. Straight above or below (x = 0) is ±90 + 275. A touch on the pivot
    /// itself has no direction: null, and the sword keeps its angle.
    /// </summary>
    public static float? SwordAngle(float x, float y)
    {
        if (x == 0 && y == 0) return null;
        var length = MathF.Sqrt(x * x + y * y);
        x /= length;
        y /= length;
        var atan = x == 0 ? MathF.Sign(y) * 90f : MathF.Atan(y / x) * 180f / MathF.PI;
        return atan + (x < 0 ? 95f : 275f);
    }

    public void ShowAttackEffect(Vector3 pos, bool bBigAttack)
    {
        var local = transform.InverseTransformPoint(new Vector2(pos.X, pos.Y));
        mAttackEffect.Spawn(transform, new Vector3(local, 0), bBigAttack);
    }

    public override IEnumerator WaitGameWin(float time, bool bShowWinPos, bool bUseMousePos)
    {
        SoundManager.mInstance?.PlayQieSound();
        var finger = mDouPressScript.mPress2 ?? mDouPressScript.mPress1;
        ShowAttackEffect(finger is null ? mDouPressScript.transform.position : UiSpace.ScreenToWorld(finger.mCurrentPos), true);
        yield return new WaitForSeconds(1);
        yield return base.WaitGameWin(time, bShowWinPos, bUseMousePos);
    }
}
