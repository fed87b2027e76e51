using Engine;

namespace Desktop;

/// <summary>
/// Instantiates the previewed templates on the first frame, once the singletons beside them have
/// published themselves, and shows each as the screen switcher or pop-up host would: a screen is
/// activated, the super-level prompt follows a win of level 9, the tutorial starts tutorial 1.
/// </summary>
public sealed class PrefabPreviewShow : Component
{
    private IReadOnlyList<string> _paths = [];
    private bool _openingShow;

    public void Set(IReadOnlyList<string> paths, bool openingShow)
    {
        _paths = paths;
        _openingShow = openingShow;
    }

    protected override void Update()
    {
        if (_paths.Count == 0) return;
        var paths = _paths;
        _paths = [];
        StartScene.bShouldShowStartScene = _openingShow;
        foreach (var path in paths)
        {
            var shown = GameObject.Instantiate(path);
            if (shown.GetComponent<SuperLevelUI>() is not null) GameScene.mCurrentLevelNo = Math.Max(GameScene.mCurrentLevelNo, 9);
            if (shown.GetComponent<GuideUI>() is { } guide) guide.ShowGuide(1);
            else shown.SetActive(true);
            Log.Info($"preview: {path}");
        }
    }
}
