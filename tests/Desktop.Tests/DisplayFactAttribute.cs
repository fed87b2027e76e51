namespace Desktop.Tests;

/// <summary>A test that needs an X display; skipped (not failed) where there is none.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (!TestEnvironment.HasDisplay) Skip = "needs an X display (tools/test.sh runs the tests under xvfb-run)";
    }
}
