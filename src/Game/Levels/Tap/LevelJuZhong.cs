using Engine;

/// <summary>
/// The weightlifter: two fingers pushing the barbell up lift it overhead for the win. While fingers are
/// on it without finishing he strains, his picture flickering between two poses every 0.2 s.
/// </summary>
public class LevelJuZhong : LevelBase
{
    public const float FlickerTime = 0.2f;
    public const string RestArt = "Levels/JuZhong/juzhong1";
    public const string StrainArt = "Levels/JuZhong/juzhong2";
    public const string LiftedArt = "Levels/JuZhong/juzhong3";

    public JuZhongMoveScript mJuZhongScript = null!;
    public Sprite mJuZhongSprite = null!;

    public float mAnimTimeLong;
    public int nIndex;
    public bool bLevelDone;

    protected override void Update()
    {
        if (bLevelDone) return;
        if (mJuZhongScript.bFinish)
        {
            Show(LiftedArt);
            bLevelDone = true;
            StartSequence(WaitGameWin(2, true, false));
            return;
        }
        if (mJuZhongScript.bHolding || mJuZhongScript.bOnePress)
        {
            mAnimTimeLong += Time.deltaTime;
            if (mAnimTimeLong <= FlickerTime) return;
            mAnimTimeLong = 0;
            Show(nIndex == 0 ? RestArt : StrainArt);
            nIndex = 1 - nIndex;
            return;
        }
        Show(RestArt);
    }

    private void Show(string art)
    {
        mJuZhongSprite.spriteName = art;
        mJuZhongSprite.MakePixelPerfect();
    }
}
