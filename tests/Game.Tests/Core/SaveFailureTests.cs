/*
 * Makes saving fail while the game runs and compares what memory, disk, error log and toasts hold
 * afterwards. Write faults are planted in the static hook SafeFileWriter.BeforeReplace, read
 * faults in SaveFileStore.ReadAllBytes or by overwriting the file itself. The live XmlHelper shows
 * what was kept in memory, while Restart() gives one that has read the disk again, so it shows
 * what was really stored. The hooks stay in force until they are set back, so a test must clear
 * its fault before it expects a good write.
 */
namespace Game.Tests.Core;

/// <summary>
/// A write that fails during play (a full disk, a folder made read-only) loses nothing the game holds: the
/// change stays in memory and is announced, the player is told once, and the next write that succeeds
/// stores everything.
/// </summary>
public sealed class SaveFailureTests : StaticStateTest
{
    public static readonly TheoryData<string> Faults = new() { "disk full", "read-only folder", "read-only file system" };

    /// <summary>
    /// An unknown name, a mistyped one included, falls through to the read-only file system error.
    /// </summary>
    private static Exception Fault(string name) => name switch
    {
        "disk full" => new IOException("No space left on device", 28),
        "read-only folder" => new UnauthorizedAccessException("Access to the path is denied."),
        _ => new IOException("Read-only file system", 30),
    };

    [Theory, MemberData(nameof(Faults))]
    public void Play_goes_on_the_player_is_told_once_and_the_next_good_write_carries_the_changes(string fault)
    {
        var xml = XmlHelper.GetInstance();
        var toasts = new List<string>();
        var coins = new List<int>();
        EventManager.noticePopUp += (text, translate) => toasts.Add(text);
        EventManager.updateZuanShiCnt += () => coins.Add(xml.JinBiCnt);
        // Taken before the fault is planted, so the comparison further down shows that failed
        // writes leave the stored bytes alone.
        var good = File.ReadAllBytes(PlayerPath);
        SafeFileWriter.BeforeReplace = _ => throw Fault(fault);

        // The grouped changes and the later change to 70 fail separately, yet one toast and one
        // error are expected. Listeners still hear both amounts, 50 and then 70.
        xml.ChangeTogether(() =>
        {
            xml.ChangeNodeAttribute("level1", "clear", "true");
            xml.ChangeNodeAttribute("level", "number", "1");
            xml.ChangeNodeAttribute("ZuanShi", "zuanshicnt", "50");
        });
        xml.ChangeNodeAttribute("ZuanShi", "zuanshicnt", "70");

        Assert.Equal((true, 1, 70), (xml.dic_levelInfo["level1"].clear, xml.Level, xml.JinBiCnt));
        Assert.Equal([50, 70], coins);
        Assert.Equal([SaveFailureNotice.PlayerText], toasts);
        var line = Assert.Single(Errors);
        Assert.Contains(PlayerPath, line);
        Assert.DoesNotContain("   at ", line); // one line, no stack trace
        Assert.Equal(good, File.ReadAllBytes(PlayerPath));
        Assert.False(File.Exists(PlayerPath + ".tmp"));

        SafeFileWriter.BeforeReplace = null;
        // Touches only the prompt, so finding level 1 and 70 coins after the restart shows that
        // this write also carried the changes that failed before.
        xml.ChangeNodeAttribute("prompt", "prompt", "2");
        var again = Restart();
        Assert.Equal((true, 1, 70, 2), (again.dic_levelInfo["level1"].clear, again.Level, again.JinBiCnt, again.Prompt));
        Assert.Single(toasts);
    }

    [Fact]
    public void A_change_that_changes_nothing_still_retries_a_failed_write()
    {
        var xml = XmlHelper.GetInstance();
        SafeFileWriter.BeforeReplace = _ => throw Fault("disk full");
        xml.ChangeNodeAttribute("ZhuanPan", "zhuanpancnt", "4");
        SafeFileWriter.BeforeReplace = null;

        // Memory already holds 4, so comparing values alone would skip this write and the restart
        // would read 0.
        xml.ChangeNodeAttribute("ZhuanPan", "zhuanpancnt", "4");

        Assert.Equal(4, Restart().ZhuanPanCnt);
    }

    [Fact]
    public void A_common_file_write_that_fails_keeps_the_change_in_memory()
    {
        var xml = XmlHelper.GetInstance();
        // The file must exist before the fault is planted, or its creation would be what fails.
        xml.CreateCommonFile();
        SafeFileWriter.BeforeReplace = _ => throw Fault("read-only folder");

        xml.ChangeNodeAb_Common(xml.FileNameCommon, "common", "firstopen", "false");

        Assert.False(xml.commonInfo.isFirstOpen);
        Assert.Contains(CommonPath, Assert.Single(Errors));
    }

    [Fact]
    public void A_common_file_that_cannot_be_read_during_play_is_not_written_over()
    {
        var xml = XmlHelper.GetInstance();
        xml.CreateCommonFile();
        File.WriteAllBytes(CommonPath, [9, 9, 9]);

        xml.ChangeNodeAb_Common(xml.FileNameCommon, "common", "firstopen", "false");

        Assert.False(xml.commonInfo.isFirstOpen);
        Assert.Equal(new byte[] { 9, 9, 9 }, File.ReadAllBytes(CommonPath));
        Assert.Contains(CommonPath, Assert.Single(Errors));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_save_unreadable_for_lack_of_permission_is_left_as_it_is_and_nothing_is_written_over_it(bool withBackup)
    {
        var xml = XmlHelper.GetInstance();
        xml.ChangeNodeAttribute("ZuanShi", "zuanshicnt", "30");
        // This second write moves the state with 30 into the backup and leaves 40 in the file, so
        // 30 below can only come from the backup.
        xml.ChangeNodeAttribute("ZuanShi", "zuanshicnt", "40");
        if (!withBackup) File.Delete(PlayerPath + ".bak");
        var file = File.ReadAllBytes(PlayerPath);
        var toasts = new List<string>();
        EventManager.noticePopUp += (text, _) => toasts.Add(text);
        // Refuses the player file alone; the backup is still readable.
        SaveFileStore.ReadAllBytes = path => path == PlayerPath ? throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.") : File.ReadAllBytes(path);
        try
        {
            var again = Restart();

            Assert.Equal(withBackup ? 30 : 0, again.JinBiCnt); // the backup is read, not put in place
            Assert.Empty(FilesAside());
            Assert.Contains("left it as it is", Assert.Single(Errors));
            again.ChangeNodeAttribute("prompt", "prompt", "5");
            again.ChangeNodeAttribute("prompt", "prompt", "6");
            Assert.Equal(6, again.Prompt);
            Assert.Equal([SaveFailureNotice.PlayerText], toasts);
            Assert.Equal(file, File.ReadAllBytes(PlayerPath));
        }
        finally
        {
            // Done in a finally block so that a failed assertion does not leave the refusing
            // reader behind in static state.
            SaveFileStore.ReadAllBytes = File.ReadAllBytes;
        }
    }
}
