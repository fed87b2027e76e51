// Stand-in until its own work lands.
using Engine;

/// <summary>
/// The pop-up host, reduced to what the pacing decision and the toast need: the wheel panel, the toast,
/// the three pacing counters read from the preferences when it comes alive, and its two events.
/// </summary>
public partial class CommonUIs : Component
{
    public NoticePopUpUI mNoticePopUpUI = null!;
    public ZhuanPanUI mZhuanPanUI = null!;
    public int nLastZhuanPanLevel;
    public int nLastChaPingLevel;
    public int nlastZhuanPanOrChaPingLevel;

    public static CommonUIs? mInstance;

    /// <summary>A granted wheel spin waits to be shown by the win panel.</summary>
    public bool bWillShowZhuanPan;

    public bool bWillShowInterval;

    /// <summary>Handed to the wheel panel when a granted spin opens it.</summary>
    public bool bStartScene;

    protected override void Awake()
    {
        mInstance = this;
        EventManager.noticePopUp += OnNoticePopUp;
        EventManager.checkZhuanPan += OnCheckZhuanPan;
        nLastZhuanPanLevel = Prefs.GetInt("nLastZhuanPanLevel", 0);
        nLastChaPingLevel = Prefs.GetInt("nLastChaPingLevel", 0);
        nlastZhuanPanOrChaPingLevel = Prefs.GetInt("nlastZhuanPanOrChaPingLevel", 0);
    }

    protected override void OnDestroy()
    {
        EventManager.noticePopUp -= OnNoticePopUp;
        EventManager.checkZhuanPan -= OnCheckZhuanPan;
        if (mInstance == this) mInstance = null;
    }

    public void OnNoticePopUp(string text, bool bChangeLanguage) => mNoticePopUpUI.ShowNoticeText(text, bChangeLanguage);
}
