/*
 * Drives the static Prefs store through restarts, damaged files and a missing folder, and checks
 * both what it reads back and what it leaves on disk. Restart assigns Prefs.Folder again, which
 * drops the values in memory and loads the file anew, so a value read afterwards came from disk.
 * The host that EngineTest builds points Prefs at its data folder before a test body runs. A
 * change moves the earlier contents into a backup beside the main file, so the tests on damage
 * depend on how many changes they make first.
 */
namespace Engine.Tests;

/// <summary>Stored preferences: written at each change, atomically, and read back after a restart.</summary>
public class PrefsTests : EngineTest
{
    private string Folder => Host.DataFolder;
    private string FilePath => Path.Combine(Folder, Prefs.FileName);

    /// <summary>What a new run of the game does: same folder, nothing in memory.</summary>
    private void Restart() => Prefs.Folder = Folder;

    /// <summary>
    /// Typed as object so that one table holds both kinds; the test picks setter and getter by the
    /// runtime type. The quotes, backslash and Chinese characters must survive the escaping in the
    /// JSON file.
    /// </summary>
    public static TheoryData<string, object> Values => new()
    {
        { "Music", "false" },
        { "FirstLoginDateTime", "638412345678901234" },
        { "Nickname", "小明 \"quoted\" \\ slash" },
        { "Empty", "" },
        { "nLastChaPingLevel", 12 },
        { "Negative", -7 },
        { "Max", int.MaxValue },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void A_value_survives_a_restart(string key, object value)
    {
        if (value is int i) Prefs.SetInt(key, i); else Prefs.SetString(key, (string)value);
        Restart();
        Assert.True(Prefs.HasKey(key));
        if (value is int j) Assert.Equal(j, Prefs.GetInt(key)); else Assert.Equal((string)value, Prefs.GetString(key));
    }

    [Fact]
    public void Every_change_is_on_disk_at_once_without_Save()
    {
        Prefs.SetInt("a", 1);
        // Matches raw text, so it relies on the writer putting one space after the colon.
        Assert.Contains("\"a\": 1", File.ReadAllText(FilePath));
        Prefs.SetString("b", "x");
        Prefs.DeleteKey("a");
        Restart();
        Assert.False(Prefs.HasKey("a"));
        Assert.Equal("x", Prefs.GetString("b"));
        Assert.Equal(new[] { Prefs.FileName, Prefs.FileName + Prefs.BackupSuffix }, Directory.GetFiles(Folder).Select(Path.GetFileName).Order()); // no temporary file left
    }

    /// <summary>
    /// Nothing is converted between kinds: GetInt on the stored text "5" gives the default 0, not
    /// 5.
    /// </summary>
    [Theory]
    [InlineData("missing", "", 0)]
    [InlineData("text", "5", 0)]
    [InlineData("number", "", 5)]
    public void A_value_reads_back_only_as_its_own_kind(string key, string asText, int asInt)
    {
        Prefs.SetString("text", "5");
        Prefs.SetInt("number", 5);
        Assert.Equal((asText, asInt), (Prefs.GetString(key), Prefs.GetInt(key)));
        Assert.Equal(-1, Prefs.GetInt("missing", -1));
    }

    [Fact]
    public void A_stray_temporary_file_from_a_torn_write_does_not_lose_the_previous_values()
    {
        Prefs.SetString("Music", "true");
        Prefs.SetInt("nOutLineGift", 2);
        // A crash while writing leaves a half temp file beside the good one.
        File.WriteAllText(FilePath + ".tmp", "{ \"Music\": \"fal");
        Restart();
        Assert.Equal("true", Prefs.GetString("Music"));
        Assert.Equal(2, Prefs.GetInt("nOutLineGift"));
        // This change also clears away the half-written file, which the load before it had
        // ignored.
        Prefs.SetString("Volume", "false");
        Restart();
        Assert.Equal(("true", "false", 2), (Prefs.GetString("Music"), Prefs.GetString("Volume"), Prefs.GetInt("nOutLineGift")));
        Assert.False(File.Exists(FilePath + ".tmp"));
        Assert.Empty(Host.Errors);
    }

    [Theory]
    [InlineData("{ \"Music\": \"tr")]
    [InlineData("")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"Music\": true }")]
    public void An_unreadable_file_is_kept_aside_and_the_game_starts_from_empty(string content)
    {
        // Written straight to disk with no Prefs change before it, so there is no backup to fall
        // back on. The last case is valid JSON, but a bool is neither of the two kinds the store
        // holds.
        File.WriteAllText(FilePath, content);
        Restart();
        Assert.False(Prefs.HasKey("Music"));
        // The name contains the clock's ticks, so it can be rebuilt here only if the clock has not
        // moved since the restart.
        var aside = Path.Combine(Folder, $"{Prefs.FileName}_{Host.Clock.Now.Ticks}_corrupt");
        Assert.True(File.Exists(aside));
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.Single(Host.Errors, e => e.Contains("unreadable") && e.Contains(Path.GetFileName(aside)));

        Prefs.SetString("Music", "false");
        Restart();
        Assert.Equal("false", Prefs.GetString("Music"));
        Assert.True(File.Exists(aside));
    }

    [Fact]
    public void Without_a_folder_values_stay_in_memory_and_nothing_is_written()
    {
        Prefs.Folder = null;
        Prefs.SetInt("k", 3);
        Assert.Equal(3, Prefs.GetInt("k"));
        Assert.Empty(Directory.GetFiles(Folder));
    }

    [Theory]
    [InlineData("{ \"Music\": \"tr")]
    [InlineData("")]
    [InlineData("{ \"Music\": true }")]
    [InlineData(null)]
    public void A_damaged_or_missing_file_is_replaced_by_the_previous_good_copy(string? content)
    {
        // Three changes leave three keys in the main file and two in the backup. The restore
        // therefore brings back both strings, while nOutLineGift falls to the default 0.
        Prefs.SetString("LastLouCengShouYiTime", "638400000000000000");
        Prefs.SetString("Music", "false");
        Prefs.SetInt("nOutLineGift", 2); // this last change is what the backup lacks
        if (content is null) File.Delete(FilePath);
        else File.WriteAllText(FilePath, content);

        Restart();

        Assert.Equal(("638400000000000000", "false", 0), (Prefs.GetString("LastLouCengShouYiTime"), Prefs.GetString("Music"), Prefs.GetInt("nOutLineGift")));
        Assert.Single(Host.Errors, e => e.Contains("restored the backup"));
        Restart();
        Assert.Equal("false", Prefs.GetString("Music")); // put back in place, not only read
    }

    [Fact]
    public void With_both_copies_damaged_the_game_starts_from_empty()
    {
        // Two changes are needed: the first creates the file and the second turns that version
        // into the backup, so both copies exist before they are spoiled.
        Prefs.SetString("Music", "false");
        Prefs.SetString("Music", "true");
        File.WriteAllText(FilePath, "{");
        File.WriteAllText(FilePath + Prefs.BackupSuffix, "[");

        Restart();

        Assert.False(Prefs.HasKey("Music"));
        Assert.Single(Host.Errors, e => e.Contains("backup is unreadable too") && e.Contains("starting from empty"));
    }
}
