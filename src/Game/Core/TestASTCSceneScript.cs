using Engine;

/// <summary>The boot scene: prepares analytics and moves on to "FirstScene".</summary>
public sealed class TestASTCSceneScript : Component
{
    /// <summary>The engine's texture formats 48 to 51: ASTC RGB with 4x4, 5x5, 6x6 and 8x8 blocks.</summary>
    private static readonly int[] AstcFormats = { 48, 49, 50, 51 };

    /// <summary>Whether the device supports a texture format; the desktop build supports none of the ASTC ones.</summary>
    public static Func<int, bool> SupportsTextureFormat { get; set; } = _ => false;

    protected override void Start()
    {
        GameServices.PrepareAnalytics?.Invoke();
        (GameServices.LoadScene ?? throw new InvalidOperationException("no scene loader is installed (GameServices.LoadScene)"))("FirstScene");
    }

    public bool ISSupportASTC()
    {
        foreach (var format in AstcFormats)
            if (!SupportsTextureFormat(format)) return false;
        return true;
    }
}
