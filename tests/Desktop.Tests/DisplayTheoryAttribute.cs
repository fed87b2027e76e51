namespace Desktop.Tests;

/// <summary>A table of tests that need an X display; skipped (not failed) where there is none.</summary>
public sealed class DisplayTheoryAttribute : TheoryAttribute
{
    public DisplayTheoryAttribute()
    {
        if (!TestEnvironment.HasDisplay) Skip = "needs an X display (tools/test.sh runs the tests under xvfb-run)";
    }
}
