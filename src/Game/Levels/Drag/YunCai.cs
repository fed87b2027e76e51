using System.Numerics;
using Engine;

/// <summary>
/// A rain cloud: small clouds merged into it add up; at three it turns into a thundercloud that flashes
/// eight times, then rains a drop every tenth of a second until the level says stop.
/// </summary>
public partial class YunCai : Component
{
    public const int Free = 0, Merged = 1, Thundering = 2, Raining = 3;
    private const int FlashesBeforeRain = 8;
    private const float FlashLife = 1f;

    public MoveMentScript mMoveMentScript = null!;
    public Sprite mYunCaiSprite = null!;

    /// <summary>How many small clouds this one holds.</summary>
    public int nYunShuLiang;

    public int mState;

    /// <summary>The raindrop every drop is copied from.</summary>
    public YuDian mYuDian = null!;

    public float mXiaYuTimeSplit;

    /// <summary>The timer of the flashes, carried on into the rain.</summary>
    public float mXiaYuTimeLong;

    public Sprite mWuYunSprite = null!;

    /// <summary>The flash every flash is copied from.</summary>
    public Sprite mShanDian = null!;

    public float mShanDianTimeSplit;
    public List<ShanDianItem> mShanDianList = new();
    public int nShanDianCnt;

    /// <summary>The level is won: no more drops.</summary>
    public bool bRainStopped;

    protected override void Start()
    {
        nYunShuLiang = 1;
        mState = Free;
        mXiaYuTimeSplit = 0.1f;
        mXiaYuTimeLong = 0;
        mShanDianTimeSplit = 0.5f;
        mShanDianList = new List<ShanDianItem>();
        nShanDianCnt = 0;
    }

    /// <summary>Absorbed by another cloud: gone for the rest of the level. Returns what it held.</summary>
    public int Remove()
    {
        mState = Merged;
        gameObject.SetActive(false);
        return nYunShuLiang;
    }

    public void AddCnt(int cnt)
    {
        nYunShuLiang += cnt;
        if (nYunShuLiang == 2)
        {
            mYunCaiSprite.transform.localScale = new Vector3(1.3f, 1.3f, 1.3f);
        }
        else if (nYunShuLiang == 3)
        {
            mYunCaiSprite.enabled = false;
            mWuYunSprite.gameObject.SetActive(true);
            mState = Thundering;
        }
    }

    public void StopRain() => bRainStopped = true;

    protected override void Update()
    {
        if (mState == Thundering)
        {
            Lightning();
            AgeFlashes();
        }
        else if (mState == Raining)
        {
            AgeFlashes();
            Rain();
        }
    }

    private void Lightning()
    {
        mXiaYuTimeLong += Time.deltaTime;
        if (mXiaYuTimeLong > mShanDianTimeSplit)
        {
            mXiaYuTimeLong -= mShanDianTimeSplit;
            var flash = GameObject.Instantiate(mShanDian.gameObject, mWuYunSprite.transform);
            flash.transform.localScale = Vector3.One;
            flash.transform.localPosition = new Vector3(Rand.Range(-106f, 101f), Rand.Range(-45, -37), 0);
            flash.SetActive(true);
            mShanDianList.Add(new ShanDianItem(flash.GetComponent<Sprite>()!));
            nShanDianCnt++;
        }
        if (nShanDianCnt >= FlashesBeforeRain) mState = Raining;
    }

    /// <remarks>Every flash ages every frame and every one past its life goes, however many end at once.</remarks>
    private void AgeFlashes()
    {
        foreach (var item in mShanDianList) item.mTimeLong += Time.deltaTime;
        mShanDianList.RemoveAll(item =>
        {
            if (item.mTimeLong <= FlashLife) return false;
            GameObject.Destroy(item.mShanDian.gameObject);
            return true;
        });
    }

    private void Rain()
    {
        if (bRainStopped) return;
        mXiaYuTimeLong += Time.deltaTime;
        if (mXiaYuTimeLong < mXiaYuTimeSplit) return;
        mXiaYuTimeLong -= mXiaYuTimeSplit;
        var drop = GameObject.Instantiate(mYuDian.gameObject, transform);
        drop.transform.localScale = Vector3.One;
        drop.transform.localPosition = transform.localPosition + new Vector3(Rand.Range(-50, 50), 0, 0);
        drop.SetActive(true);
        drop.GetComponent<YuDian>()!.DiaoLuo();
    }
}
