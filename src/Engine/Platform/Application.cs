namespace Engine;

/// <summary>
/// What the platform tells the game about the running application: focus and pause changes, where
/// files live, the device language, the platform and the editor flag. Hosts set these before the
/// game starts; tests set them directly.
/// </summary>
public static class Application
{
    /// <summary>Raised with true when the application regains focus, false when it loses it.</summary>
    public static event Action<bool>? focusChanged;

    /// <summary>Raised with true when the application is paused (minimised), false when it resumes.</summary>
    public static event Action<bool>? pauseChanged;

    /// <summary>Raised once when <see cref="Quit"/> is first called; the host ends its loop.</summary>
    public static event Action? quitRequested;

    public static string dataPath { get; set; } = "";
    public static string persistentDataPath { get; set; } = "";
    public static string streamingAssetsPath { get; set; } = "";
    public static SystemLanguage systemLanguage { get; set; } = SystemLanguage.English;
    public static bool isEditor { get; set; }
    public static RuntimePlatform platform { get; set; } = RuntimePlatform.LinuxPlayer;

    public static bool isFocused { get; private set; } = true;
    public static bool isPaused { get; private set; }
    public static bool isQuitting { get; private set; }

    /// <summary>Why the application cannot run, in words for the player; null while all is well.</summary>
    public static string? failureMessage { get; private set; }

    /// <summary>The exit code for <see cref="failureMessage"/>: 1 for a failure at run time, 2 for a bad data folder.</summary>
    public static int failureExitCode { get; private set; }

    /// <summary>
    /// Stops the game: the host shows <paramref name="message"/> in place of the game and ends with
    /// <paramref name="exitCode"/> once the player closes the window. The first failure is the one shown.
    /// </summary>
    public static void Fail(string message, int exitCode = 1)
    {
        ArgumentNullException.ThrowIfNull(message);
        if (failureMessage is not null) return;
        failureMessage = message;
        failureExitCode = exitCode == 0 ? 1 : exitCode;
    }

    /// <summary>The exit code a <see cref="Quit"/> asked for (0 unless one was given).</summary>
    public static int quitExitCode { get; private set; }

    /// <summary>Asks the host to end the application after the current frame, with <paramref name="exitCode"/>.</summary>
    public static void Quit(int exitCode = 0)
    {
        if (isQuitting) return;
        isQuitting = true;
        quitExitCode = exitCode;
        Raise(quitRequested, "quitRequested");
    }

    /// <summary>Called by the host; raises <see cref="focusChanged"/> only when the state changes.</summary>
    public static void SetFocus(bool focused)
    {
        if (focused == isFocused) return;
        isFocused = focused;
        Raise(focusChanged, focused, "focusChanged");
    }

    /// <summary>Called by the host; raises <see cref="pauseChanged"/> only when the state changes.</summary>
    public static void SetPaused(bool paused)
    {
        if (paused == isPaused) return;
        isPaused = paused;
        Raise(pauseChanged, paused, "pauseChanged");
    }

    /// <summary>Back to the defaults with no listeners (hosts at start-up, tests between cases).</summary>
    public static void Reset()
    {
        focusChanged = null;
        pauseChanged = null;
        quitRequested = null;
        dataPath = persistentDataPath = streamingAssetsPath = "";
        systemLanguage = SystemLanguage.English;
        isEditor = false;
        platform = RuntimePlatform.LinuxPlayer;
        isFocused = true;
        isPaused = isQuitting = false;
        failureMessage = null;
        failureExitCode = 0;
        quitExitCode = 0;
    }

    // One listener that throws must not keep the others from hearing the change.
    private static void Raise(Action<bool>? handlers, bool value, string what)
    {
        if (handlers is null) return;
        foreach (var d in handlers.GetInvocationList())
        {
            try { ((Action<bool>)d)(value); }
            catch (Exception ex) { Log.Exception(ex, $"Application.{what} listener"); }
        }
    }

    private static void Raise(Action? handlers, string what)
    {
        if (handlers is null) return;
        foreach (var d in handlers.GetInvocationList())
        {
            try { ((Action)d)(); }
            catch (Exception ex) { Log.Exception(ex, $"Application.{what} listener"); }
        }
    }
}
