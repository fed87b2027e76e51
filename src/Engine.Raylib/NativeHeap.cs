using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>
/// The C heap under the renderer and the rasteriser. Art textures come and go in megabyte blocks; with
/// the C library's default, a freed block raises the size above which blocks are mapped on their own,
/// so later textures land in the shared heap and their memory is never given back. A fixed threshold
/// keeps every large block separately mapped and returned when it is freed.
/// </summary>
public static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;
    private const int LargeBlockBytes = 128 * 1024;

    /// <summary>Fixes the large-block thresholds; does nothing where the C library has no such setting.</summary>
    public static void KeepLargeBlocksSeparate()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            mallopt(MmapThreshold, LargeBlockBytes);
            mallopt(TrimThreshold, LargeBlockBytes);
        }
        catch (Exception ex) when (ex is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library: its own policy stands.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int param, int value);
}
