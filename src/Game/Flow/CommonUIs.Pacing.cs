using Engine;

/// <summary>
/// The wheel-or-interstitial decision taken after a first clear, a skip by video or a holiday win. It is a
/// draw whose odds grow with the number of levels since the last wheel or interstitial, so that neither
/// comes on every level. The three counters persist in the preferences of the same names.
/// </summary>
public partial class CommonUIs
{
    public const string LastZhuanPanLevelKey = "nLastZhuanPanLevel";
    public const string LastChaPingLevelKey = "nLastChaPingLevel";
    public const string LastZhuanPanOrChaPingLevelKey = "nlastZhuanPanOrChaPingLevel";
    public const string SkipedZhuanPanKey = "SkipedZHuanPan";

    /// <summary>Level 6 hands over to the resort tour: it never grants a spin nor shows an interstitial.</summary>
    private const int TutorialLevel = 6;

    /// <summary>From this level on the skip and win paths have odds of their own.</summary>
    private const int LateLevel = 12;

    private const float HolidaySkipGrant = 0.3f;
    private const float HolidayWinGrant = 0.2f;
    private const float HolidayWinInterstitial = 0.4f;

    /// <summary>A wheel or interstitial this many levels back or fewer counts as recent.</summary>
    private const int RecentLevels = 2;

    /// <summary>At or above this draw a grant is taken back while the player keeps dismissing the wheel.</summary>
    private const float WithdrawFrom = 0.33f;

    /// <summary>The decision's draws, uniform in [0, 1] with both ends; tests put fixed draws in.</summary>
    internal static Func<float> Draw { get; set; } = DefaultDraw;

    internal static float DefaultDraw() => Rand.Range(0f, 1f);

    /// <summary>
    /// The chance of acting, by the levels since the last wheel or interstitial (<paramref name="d"/>), for
    /// the current level number and path.
    /// </summary>
    public static float ZhuanPanChance(int levelNo, int d, bool bSkip)
    {
        if (d <= 0 || d >= 5) return 1f;
        if (levelNo < LateLevel) return d switch { 1 => 0f, 2 => 0f, 3 => 0.25f, _ => 0.66f };
        if (bSkip) return d switch { 1 => 0f, 2 => 0.25f, 3 => 0.66f, _ => 1f };
        return d switch { 1 => 0f, 2 => 0.6f, 3 => 0.5f, _ => 1f };
    }

    /// <summary>The handler of <c>checkZhuanPan</c>: grants a wheel spin, shows an interstitial, or does nothing.</summary>
    public void OnCheckZhuanPan(bool bSkip)
    {
        bWillShowZhuanPan = false;
        bWillShowInterval = false;
        var no = GameScene.mCurrentLevelNo;
        if (nLastChaPingLevel == 0)
        {
            nLastChaPingLevel = no;
            nLastZhuanPanLevel = no;
        }

        var r = Draw();
        if (GameScene.b51Level)
        {
            if (bSkip)
            {
                if (r < HolidaySkipGrant) GrantZhuanPan(false, no);
            }
            else if (r <= HolidayWinGrant) GrantZhuanPan(false, no);
            else if (r <= HolidayWinInterstitial) ShowChaPing(false, no);
        }
        else
        {
            if (no == TutorialLevel) return;
            var p = ZhuanPanChance(no, no - nlastZhuanPanOrChaPingLevel, bSkip);
            if (no < LateLevel)
            {
                if (r <= p) GrantZhuanPan(true, no);
            }
            else if (bSkip)
            {
                if (r < p) GrantZhuanPan(true, no);
            }
            else if (r < p)
            {
                ChooseZhuanPanOrChaPing(no);
            }
        }

        if (bWillShowZhuanPan && IsZhuanPanSkipped() && Draw() >= WithdrawFrom)
        {
            bWillShowZhuanPan = false;
            SaveZhuanPanCnt(XmlHelper.GetInstance().ZhuanPanCnt - 1);
        }

        if (bSkip && bWillShowZhuanPan)
        {
            SoundManager.mInstance?.PlaySpecialSound();
            mZhuanPanUI.bStartScene = bStartScene;
            mZhuanPanUI.gameObject.SetActive(true);
            bWillShowZhuanPan = false;
        }
    }

    /// <summary>Late win path: the interstitial after a recent wheel, the wheel after a recent interstitial, else odds by how long ago each came.</summary>
    private void ChooseZhuanPanOrChaPing(int no)
    {
        var w = no - nLastZhuanPanLevel;
        if (w <= RecentLevels)
        {
            ShowChaPing(true, no);
            return;
        }
        var a = no - nLastChaPingLevel;
        if (a <= RecentLevels)
        {
            GrantZhuanPan(true, no);
            return;
        }
        var s = Draw();
        if ((float)w / (w + a) > s) ShowChaPing(true, no);
        else GrantZhuanPan(true, no);
    }

    private void GrantZhuanPan(bool bMainLevel, int no)
    {
        SaveZhuanPanCnt(XmlHelper.GetInstance().ZhuanPanCnt + 1);
        bStartScene = false;
        bWillShowZhuanPan = true;
        if (!bMainLevel) return;
        nlastZhuanPanOrChaPingLevel = no;
        nLastZhuanPanLevel = no;
        Prefs.SetInt(LastZhuanPanOrChaPingLevelKey, no);
        Prefs.SetInt(LastZhuanPanLevelKey, no);
    }

    private void ShowChaPing(bool bMainLevel, int no)
    {
        var ads = AdsManager.Instance ?? throw new InvalidOperationException("no ad facade (AdsManager) has come alive; the interstitial cannot be shown");
        ads.ShowInterstitialAds();
        if (!bMainLevel) return;
        nlastZhuanPanOrChaPingLevel = no;
        nLastChaPingLevel = no;
        Prefs.SetInt(LastZhuanPanOrChaPingLevelKey, no);
        Prefs.SetInt(LastChaPingLevelKey, no);
    }

    private static void SaveZhuanPanCnt(int cnt) =>
        XmlHelper.GetInstance().ChangeNodeAttribute("ZhuanPan", "zhuanpancnt", cnt.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>The wheel panel's record that the player dismissed its notice about stored spins.</summary>
    private static bool IsZhuanPanSkipped()
    {
        var text = Prefs.GetString(SkipedZhuanPanKey, "false");
        if (bool.TryParse(text, out var skipped)) return skipped;
        Log.Warn($"preference \"{SkipedZhuanPanKey}\" holds \"{text}\", which is neither true nor false; read as false");
        return false;
    }
}
