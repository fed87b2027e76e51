using System.Reflection;

namespace Desktop.Tests;

internal static class TestEnvironment
{
    public static bool HasDisplay => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public static string RepoRoot
    {
        get
        {
            for (var d = new DirectoryInfo(AppContext.BaseDirectory); d is not null; d = d.Parent)
                if (File.Exists(Path.Combine(d.FullName, "Oddmind.sln"))) return d.FullName;
            throw new DirectoryNotFoundException("Oddmind.sln not found above " + AppContext.BaseDirectory);
        }
    }

    /// <summary>The desktop executable built with the same configuration as these tests.</summary>
    public static string DesktopDll
    {
        get
        {
            var config = typeof(TestEnvironment).Assembly.GetCustomAttribute<AssemblyConfigurationAttribute>()?.Configuration ?? "Debug";
            return Path.Combine(RepoRoot, "src", "Desktop", "bin", config, "net10.0", "linux-x64", "Oddmind.dll");
        }
    }

    public static string NewTempDir(string prefix)
    {
        var dir = Path.Combine(Path.GetTempPath(), $"{prefix}-{Guid.NewGuid():N}");
        Directory.CreateDirectory(dir);
        return dir;
    }
}
