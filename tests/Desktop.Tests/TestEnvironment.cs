/*
 * Finds the repository and the built desktop program for the tests, and gives them folders to work
 * in. The paths build on each other: RepoRoot is searched upwards from the test binaries,
 * DesktopDll is derived from it, and CopyInstall copies the folder around that program.
 */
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
            // The tests' own build configuration picks the folder, so a Release test run starts
            // the Release program.
            var config = typeof(TestEnvironment).Assembly.GetCustomAttribute<AssemblyConfigurationAttribute>()?.Configuration ?? "Debug";
            return Path.Combine(RepoRoot, "src", "Desktop", "bin", config, "net10.0", "linux-x64", "Oddmind.dll");
        }
    }

    /// <summary>
    /// Copies the desktop program to <paramref name="to"/> for a test to damage; its asset folders are
    /// linked to the build's, except <paramref name="copiedAssets"/>, which are copied. Returns the program.
    /// </summary>
    public static string CopyInstall(string to, params string[] copiedAssets)
    {
        var from = Path.GetDirectoryName(DesktopDll)!;
        var assets = Path.Combine(from, "assets");
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(from, file);
            // Asset folders are handled by the second loop. The separator in the prefix keeps a
            // sibling such as "assets-x" from being skipped too.
            if (relative.StartsWith("assets" + Path.DirectorySeparatorChar, StringComparison.Ordinal)) continue;
            var target = Path.Combine(to, relative);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            // File.Copy without overwrite throws if the target exists, so the destination must be
            // a fresh folder.
            File.Copy(file, target);
        }
        foreach (var folder in Directory.GetDirectories(assets))
        {
            var name = Path.GetFileName(folder);
            var target = Path.Combine(to, "assets", name);
            if (!copiedAssets.Contains(name))
            {
                Directory.CreateDirectory(Path.Combine(to, "assets"));
                // Writing through this link would change the build's own assets, so a test must
                // name any asset folder it means to damage in copiedAssets.
                Directory.CreateSymbolicLink(target, folder);
                continue;
            }
            foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            {
                var copy = Path.Combine(target, Path.GetRelativePath(folder, file));
                Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
                File.Copy(file, copy);
            }
        }
        return Path.Combine(to, Path.GetFileName(DesktopDll));
    }

    public static string NewTempDir(string prefix)
    {
        // The GUID keeps tests that run at the same time apart; the caller deletes the folder.
        var dir = Path.Combine(Path.GetTempPath(), $"{prefix}-{Guid.NewGuid():N}");
        Directory.CreateDirectory(dir);
        return dir;
    }
}
