/// <summary>Progress of an app download an ad started.</summary>
public interface IAppDownloadListener
{
    void OnIdle();
    /// <summary>
    /// AdsBridge's listener writes one log line for each report except OnIdle, and uses none of the
    /// byte counts or names.
    /// </summary>
    void OnDownloadActive(long totalBytes, long currBytes, string fileName, string appName);
    void OnDownloadPaused(long totalBytes, long currBytes, string fileName, string appName);
    void OnDownloadFailed(long totalBytes, long currBytes, string fileName, string appName);
    void OnDownloadFinished(long totalBytes, string fileName, string appName);
    void OnInstalled(string fileName, string appName);
}
