using Engine;

/// <summary>The simulated bottom banner: a bar along the bottom edge of the screen, marked as a simulated ad.</summary>
public sealed class AdsStandInBannerBar : Component
{
    public const string Title = "模拟广告 · Simulated banner ad";
    public const string Notice = "横幅 · bottom banner · local stand-in";

    /// <summary>Above the game's panels, below the simulated video.</summary>
    public const int PanelDepth = 29000;

    public const int Height = AdsManager.BannerStripHeight;

    public static AdsStandInBannerBar Open()
    {
        var root = GameObject.CreateInactive("SimulatedBanner");
        root.AddComponent<Panel>().depth = PanelDepth;
        var bar = root.AddComponent<AdsStandInBannerBar>();
        var t = root.transform;
        var y = -960 + Height / 2f;
        StandInWidgets.Rect(t, "Bar", 0, y, 1240, Height, new Color(0.97f, 0.8f, 0.26f), 0);
        StandInWidgets.Rect(t, "Edge", 0, y + Height / 2f - 3, 1240, 6, new Color(0.55f, 0.36f, 0.05f), 1);
        StandInWidgets.Text(t, "Title", Title, 0, y + 22, 46, new Color(0.2f, 0.13f, 0.02f), 2, bold: true);
        StandInWidgets.Text(t, "Notice", Notice, 0, y - 42, 28, new Color(0.35f, 0.25f, 0.08f), 2);
        root.SetActive(true);
        return bar;
    }

    public void Close()
    {
        if (!IsDestroyed) GameObject.Destroy(gameObject);
    }
}
