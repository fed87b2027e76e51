using Engine;

/// <summary>
/// Tells that progress could not be saved: one log line naming the file and the problem, and one toast
/// for the player, once for a run of failed writes; a write that succeeds again ends the run.
/// </summary>
internal sealed class SaveFailureNotice
{
    /// <summary>The toast, looked up in the language table in English.</summary>
    public const string PlayerText = "进度暂时无法保存，请检查存储空间";

    private bool _failing;

    public void Failed(string path, string problem)
    {
        if (_failing) return;
        _failing = true;
        Log.Error($"progress not saved to {path}: {problem}; the game goes on and the next write that succeeds stores it");
        EventManager.InvokeNoticePopUp(PlayerText, true);
    }

    public void Succeeded()
    {
        if (!_failing) return;
        _failing = false;
        Log.Info("progress saved again");
    }
}
