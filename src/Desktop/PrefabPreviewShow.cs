using Engine;

namespace Desktop;

/// <summary>
/// Instantiates the previewed template on the first frame, once the singletons beside it have published
/// themselves, and shows it as the screen switcher or pop-up host would.
/// </summary>
public sealed class PrefabPreviewShow : Component
{
    private string _path = "";
    private bool _openingShow;

    public void Set(string path, bool openingShow)
    {
        _path = path;
        _openingShow = openingShow;
    }

    protected override void Update()
    {
        if (_path.Length == 0) return;
        var path = _path;
        _path = "";
        var shown = GameObject.Instantiate(path);
        StartScene.bShouldShowStartScene = _openingShow;
        if (shown.GetComponent<SuperLevelUI>() is not null) GameScene.mCurrentLevelNo = Math.Max(GameScene.mCurrentLevelNo, 9);
        shown.SetActive(true);
        if (shown.GetComponent<GuideUI>() is { } guide) guide.ShowGuide(1);
        Log.Info($"preview: {path}");
    }
}
