namespace Engine;

/// <summary>Where the application runs; the editor variants are set together with Application.isEditor.</summary>
public enum RuntimePlatform
{
    LinuxPlayer,
    WindowsPlayer,
    OSXPlayer,
    LinuxEditor,
    WindowsEditor,
    OSXEditor,
    Android,
    IPhonePlayer,
}
