/// <summary>
/// The advertising SDK as the game sees it: an ad loader, the native-ad manager that shows and destroys
/// express banners, and the permission request the loader asks for. Every listener is called on a
/// thread of the SDK's own, never on the game's main thread.
/// </summary>
public interface IAdSdk
{
    IAdNative CreateAdNative();
    INativeAdManager NativeAdManager { get; }
    void RequestPermissionIfNecessary();
}
