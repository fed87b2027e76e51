/*
 * Checks how resource paths map to files below the assets folder, and which paths are turned down.
 * xUnit builds a new instance for each test case, so each case gets its own TempAssets, whose Root
 * is where Assets resolves paths, and Dispose releases it afterwards. Tests write files through
 * _files and read them back through the static Assets class. Only the last test resets Assets.Root
 * and looks at the real assets folder.
 */
namespace Engine.Tests;

/// <summary>Resources by path under the assets folder; nothing outside it can be named.</summary>
public class AssetsTests : IDisposable
{
    private readonly TempAssets _files = new();

    public void Dispose() => _files.Dispose();

    /// <summary>
    /// The extension is added only where the path lacks it: "Tables/levelInfo.json" with ".json"
    /// stays as it is, while "Art/Buttons/next" with ".svg" becomes "Art/Buttons/next.svg". A null
    /// extension leaves the path unchanged.
    /// </summary>
    [Theory]
    [InlineData("Prefab/Levels/Level12", ".json", "Prefab/Levels/Level12.json")]
    [InlineData("Tables/levelInfo.json", ".json", "Tables/levelInfo.json")]
    [InlineData("Art/Buttons/next", ".svg", "Art/Buttons/next.svg")]
    [InlineData("Sound/click.wav", null, "Sound/click.wav")]
    public void A_resource_path_names_a_file_under_the_assets_folder(string path, string? extension, string file)
    {
        _files.Write(file, "content of " + file);
        Assert.Equal(Path.Combine(_files.Root, file), Assets.Resolve(path, extension));
        Assert.True(Assets.Exists(path, extension));
        Assert.Equal("content of " + file, Assets.ReadText(path, extension));
        Assert.Equal(System.Text.Encoding.UTF8.GetBytes("content of " + file), Assets.ReadBytes(path, extension));
    }

    [Fact]
    public void A_missing_resource_is_an_error_naming_its_path()
    {
        // ResourcePath keeps the path as the caller gave it, without the extension, while the
        // message also holds the full file name that was tried.
        var ex = Assert.Throws<ResourceNotFoundException>(() => Assets.ReadText("Tables/nope", ".json"));
        Assert.Equal("Tables/nope", ex.ResourcePath);
        Assert.Contains("Tables/nope", ex.Message);
        Assert.Contains(Path.Combine(_files.Root, "Tables/nope.json"), ex.Message);
        Assert.False(Assets.Exists("Tables/nope", ".json"));
    }

    [Theory]
    [InlineData("../secret")]
    [InlineData("Prefab/../../secret")]
    [InlineData("Prefab/..")]
    [InlineData("..\\secret")]
    [InlineData("/etc/passwd")]
    [InlineData("\\server\\share")]
    [InlineData("")]
    public void A_path_that_leaves_the_assets_folder_is_refused(string path)
    {
        // A real file sits just outside the root, where "../secret" plus ".json" would land, so
        // the refusal cannot be confused with a file that is merely missing.
        File.WriteAllText(Path.Combine(Path.GetDirectoryName(_files.Root)!, "secret.json"), "{}");
        Assert.Throws<ArgumentException>(() => Assets.ReadText(path, ".json"));
        // Even the yes-or-no question throws for such a path instead of answering false.
        Assert.Throws<ArgumentException>(() => Assets.Exists(path, ".json"));
    }

    [Fact]
    public void Listing_gives_resource_paths_in_order_without_the_extension()
    {
        // Files are written out of order on purpose. The result is sorted as text, so Level10
        // comes before Level2 because '1' sorts before '2', and notes.txt drops out by its
        // extension.
        _files.Write("Prefab/Levels/Level2.json", "{}");
        _files.Write("Prefab/Levels/Level10.json", "{}");
        _files.Write("Prefab/Common/Button.json", "{}");
        _files.Write("Prefab/Levels/notes.txt", "");
        Assert.Equal(new[] { "Prefab/Common/Button", "Prefab/Levels/Level10", "Prefab/Levels/Level2" }, Assets.List("Prefab", ".json"));
        // A folder that does not exist gives an empty list, not an error.
        Assert.Empty(Assets.List("Nothing", ".json"));
    }

    [Fact]
    public void Unset_the_root_is_the_assets_folder_the_build_copied_beside_the_tests()
    {
        // Climbs from the test output folder to the one holding the solution file. Without a
        // solution or a source assets folder the test returns early and passes with nothing
        // compared.
        var repo = new DirectoryInfo(AppContext.BaseDirectory);
        while (repo is not null && !File.Exists(Path.Combine(repo.FullName, "Oddmind.sln"))) repo = repo.Parent;
        var source = repo is null ? null : Path.Combine(repo.FullName, "assets");
        if (source is null || !Directory.Exists(source)) return;

        // Assigning null makes the next read of Root fall back to the default folder, so this must
        // come before the comparison.
        Assets.Root = null!;
        Assert.Equal(Path.Combine(AppContext.BaseDirectory, "assets"), Assets.Root);
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
            Assert.True(File.Exists(Path.Combine(Assets.Root, Path.GetRelativePath(source, file))), $"{file} was not copied");
    }
}
