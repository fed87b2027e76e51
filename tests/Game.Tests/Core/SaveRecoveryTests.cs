/*
 * Damages stored files in many ways and checks what the next start, or the next write of a running
 * game, makes of them. The tables map a name to a function that turns good XML text into damaged
 * bytes, and PlayerCases and CommonCases pair those names with the editor or device form. A test
 * writes good files through XmlHelper, overwrites them with the damaged bytes and then takes a new
 * instance. It compares the values read, the files kept aside and the error lines. The old
 * instance has to be dropped first, or GetInstance would return it without reading the disk.
 */
using System.Text;

namespace Game.Tests.Core;

/// <summary>
/// An unreadable save file is kept aside, replaced by its backup when that reads, else by defaults; the
/// start never fails and says once, naming the file, what it did.
/// </summary>
public sealed class SaveRecoveryTests : StaticStateTest
{
    /// <summary>Ways a stored file goes bad, given its good XML text; the result is what lies on disk.</summary>
    public static readonly Dictionary<string, Func<string, bool, byte[]>> Damages = new()
    {
        ["garbage in the middle"] = (xml, device) => Store(xml.Remove(xml.Length / 2, Math.Min(40, xml.Length / 4)).Insert(xml.Length / 2, "\u0001<<&&>>\"\"=="), device),
        ["cut in half"] = (xml, device) => Store(xml, device)[..(xml.Length / 2)],
        ["empty"] = (_, _) => [],
        ["another key"] = (xml, _) => Encoding.UTF8.GetBytes(xml).Select(b => unchecked((byte)(b + Coding.DefaultKey + 1))).ToArray(),
        ["bad number"] = (xml, device) => Store(Replace(xml, "ver=\"2.7\"", "ver=\"2.seven\""), device),
        ["wrong root"] = (xml, device) => Store("<save>" + xml + "</save>", device),
        ["inline DTD"] = (xml, device) => Store("<!DOCTYPE r [<!ENTITY big \"1\">]>" + xml, device),
    };

    /// <summary>Player-file-only damage: the reader of the player file checks more than the common one.</summary>
    public static readonly Dictionary<string, Func<string, bool, byte[]>> PlayerDamages = new()
    {
        ["bad hint count"] = (xml, device) => Store(Replace(xml, "prompt=\"1\"", "prompt=\"one\""), device),
        ["item twice"] = (xml, device) => Store(Replace(xml, "<Item2 bOwn=\"false\" id=\"2\" />", "<Item2 bOwn=\"false\" id=\"1\" />"), device),
        ["missing positional attribute"] = (xml, device) => Store(Replace(xml, "<Guide guide1=\"0\" guide2=\"0\" />", "<Guide guide1=\"0\" />"), device),
        ["bad sign-in time"] = (xml, device) => Store(Replace(xml, "GiftTick=\"-1\"", "GiftTick=\"99999999999999999999\""), device),
    };

    /// <summary>
    /// Throws when the text is not found, so a change to the default file cannot quietly turn a
    /// damage case into a test of a good file.
    /// </summary>
    private static string Replace(string text, string what, string with) =>
        text.Contains(what) ? text.Replace(what, with) : throw new InvalidOperationException($"fixture lacks {what}");

    /// <summary>
    /// Adds the default key to each byte with wrapping for the device form and leaves plain UTF-8
    /// for the editor. Done by hand here, so damaged text can be stored without going through
    /// Coding.
    /// </summary>
    private static byte[] Store(string xml, bool device)
    {
        var bytes = Encoding.UTF8.GetBytes(xml);
        if (device) for (var i = 0; i < bytes.Length; i++) bytes[i] = unchecked((byte)(bytes[i] + Coding.DefaultKey));
        return bytes;
    }

    public static TheoryData<string, bool> PlayerCases()
    {
        var data = new TheoryData<string, bool>();
        foreach (var name in Damages.Keys.Concat(PlayerDamages.Keys))
        {
            data.Add(name, false);
            // Editor files are not scrambled, so a wrong key has no meaning there. Eleven damages
            // in two forms, less this one, make 21 cases.
            if (name != "another key") data.Add(name, true);
        }
        return data;
    }

    public static TheoryData<string, bool> CommonCases()
    {
        var data = new TheoryData<string, bool>();
        // The common file is tried with the shared damages and in device form only.
        foreach (var name in Damages.Keys) data.Add(name, false);
        return data;
    }

    private static Func<string, bool, byte[]> Damage(string name) =>
        Damages.TryGetValue(name, out var d) ? d : PlayerDamages[name];

    /// <summary>A player file holding wheel count 5 whose backup holds 3.</summary>
    private void PlayerWithBackup(bool editor)
    {
        GamePaths.IsEditor = editor;
        var xml = XmlHelper.GetInstance();
        xml.ChangeNodeAttribute("ZhuanPan", "zhuanpancnt", "3");
        // This second change moves the file holding 3 into the backup; after the first change
        // alone the backup would hold the default 0.
        xml.ChangeNodeAttribute("ZhuanPan", "zhuanpancnt", "5");
        XmlHelper.ResetForTests();
    }

    [Theory, MemberData(nameof(PlayerCases))]
    public void An_unreadable_player_file_is_kept_aside_and_its_backup_takes_its_place(string damage, bool editor)
    {
        PlayerWithBackup(editor);
        // The damage is done to the readable text and the result is scrambled again where needed.
        // The tables take a device flag, hence the negation.
        var bad = Damage(damage)(ReadText(PlayerPath), !editor);
        File.WriteAllBytes(PlayerPath, bad);

        var xml = XmlHelper.GetInstance();

        Assert.Equal(3, xml.ZhuanPanCnt);
        var aside = Assert.Single(FilesAside());
        // The kept file must equal the damaged bytes exactly, so nothing is repaired or re-encoded
        // on the way.
        Assert.Equal(bad, File.ReadAllBytes(Path.Combine(Dir, aside)));
        Assert.StartsWith(Path.GetFileName(PlayerPath) + ".20240306-103000", aside);
        var line = Assert.Single(Errors);
        Assert.Contains(PlayerPath, line);
        Assert.Contains("restored the backup", line);
        // The backup is copied into place and not moved, so it is still there if the restored file
        // goes bad as well.
        Assert.Equal(File.ReadAllBytes(PlayerPath + ".bak"), File.ReadAllBytes(PlayerPath));

        xml.ChangeNodeAttribute("ZhuanPan", "zhuanpancnt", "8");
        Assert.Equal(8, Restart().ZhuanPanCnt);
    }

    [Theory, MemberData(nameof(PlayerCases))]
    public void Without_a_readable_backup_the_player_starts_from_defaults_and_nothing_is_lost(string damage, bool editor)
    {
        PlayerWithBackup(editor);
        var bad = Damage(damage)(ReadText(PlayerPath), !editor);
        File.WriteAllBytes(PlayerPath, bad);
        // The backup text holds 3 where the file holds 5, so most damages give two different byte
        // arrays and both can be looked for among the kept files.
        var badBackup = Damage(damage)(ReadText(PlayerPath + ".bak"), !editor);
        File.WriteAllBytes(PlayerPath + ".bak", badBackup);

        var xml = XmlHelper.GetInstance();

        Assert.Equal(0, xml.ZhuanPanCnt);
        Assert.Equal(1, xml.Prompt);
        Assert.Equal(200, xml.dic_levelInfo.Count);
        var aside = FilesAside();
        Assert.Equal(2, aside.Length);
        Assert.Contains(bad, aside.Select(a => File.ReadAllBytes(Path.Combine(Dir, a))));
        Assert.Contains(badBackup, aside.Select(a => File.ReadAllBytes(Path.Combine(Dir, a))));
        // Two files were unreadable, but the start still reports them in one line.
        var line = Assert.Single(Errors);
        Assert.Contains(PlayerPath, line);
        Assert.Contains("starting from defaults", line);
        // The defaults are already on disk, not just in memory, before any change is made.
        Assert.Equal("0", ReadXml(PlayerPath).Element("ZhuanPan")!.Attribute("zhuanpancnt")!.Value);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_first_file_without_any_backup_starts_from_defaults(bool editor)
    {
        GamePaths.IsEditor = editor;
        XmlHelper.GetInstance();
        // The first start had nothing to replace, so no backup is expected beside the file.
        XmlHelper.ResetForTests();
        File.WriteAllText(PlayerPath, "not a save");

        Assert.Equal(1, XmlHelper.GetInstance().Prompt);
        Assert.Single(FilesAside());
        Assert.Contains("starting from defaults", Assert.Single(Errors));
    }

    [Fact]
    public void A_missing_player_file_with_a_backup_is_restored_from_it()
    {
        PlayerWithBackup(editor: false);
        File.Delete(PlayerPath);

        Assert.Equal(3, XmlHelper.GetInstance().ZhuanPanCnt);
        // There was no damaged file to keep, but the loss is still logged: a backup without its
        // file is not taken for a first start.
        Assert.Empty(FilesAside());
        var line = Assert.Single(Errors);
        Assert.Contains($"{PlayerPath} is missing", line);
    }

    [Theory, MemberData(nameof(CommonCases))]
    public void An_unreadable_common_file_is_recovered_the_same_way(string damage, bool editor)
    {
        GamePaths.IsEditor = editor;
        var xml = XmlHelper.GetInstance();
        xml.CreateCommonFile();
        xml.ChangeNodeAb_Common(xml.FileNameCommon, "common", "sound", "false");
        // The backup now has the sound off but firstopen still true. That mix occurs in neither
        // the defaults nor the newest file, so finding it later proves that the backup was read.
        xml.ChangeNodeAb_Common(xml.FileNameCommon, "common", "firstopen", "false");
        Logs.Clear();
        var bad = Damage(damage)(ReadText(CommonPath), !editor);
        File.WriteAllBytes(CommonPath, bad);

        var again = Restart();
        Assert.False(again.CreateCommonFile());
        Assert.True(again.commonInfo.isFirstOpen);
        Assert.False(again.commonInfo.isSound);
        Assert.Equal(bad, File.ReadAllBytes(Path.Combine(Dir, Assert.Single(FilesAside()))));
        Assert.Contains(CommonPath, Assert.Single(Errors));

        // The same damage again, now without a backup, leads to defaults. Two kept files at the
        // end show that the second did not overwrite the first, although their bytes are equal.
        File.WriteAllBytes(CommonPath, bad);
        File.Delete(CommonPath + ".bak");
        // Errors is drawn from Logs, so clearing here lets the last assertion count this start
        // alone.
        Logs.Clear();
        var third = Restart();
        Assert.True(third.CreateCommonFile());
        Assert.True(third.commonInfo.isSound);
        Assert.Equal(["2.7", "true", "true", "1"], ReadXml(CommonPath).Attributes().Select(a => a.Value));
        Assert.Equal(2, FilesAside().Length);
        Assert.Contains("starting from defaults", Assert.Single(Errors));
    }

    [Fact]
    public void An_external_entity_is_never_resolved()
    {
        var secret = Path.Combine(Dir, "secret.txt");
        // A number on purpose: if the entity were expanded, the wheel count would read 4242 and
        // not 0.
        File.WriteAllText(secret, "4242");
        GamePaths.IsEditor = true;
        XmlHelper.GetInstance();
        XmlHelper.ResetForTests();
        var text = File.ReadAllText(PlayerPath).Replace("zhuanpancnt=\"0\"", "zhuanpancnt=\"&x;\"");
        // The editor form is plain text, so the declaration can simply be put in front. The error
        // names the DTD, so the file is refused for having one.
        File.WriteAllText(PlayerPath, $"<!DOCTYPE userID [<!ENTITY x SYSTEM \"file://{secret}\">]>\n" + text);
        File.Delete(PlayerPath + ".bak");

        var xml = XmlHelper.GetInstance();

        Assert.Equal(0, xml.ZhuanPanCnt);
        Assert.Contains("DTD", Assert.Single(Errors));
    }

    [Fact]
    public void A_file_damaged_or_deleted_while_running_is_kept_aside_and_the_progress_held_is_written()
    {
        var xml = XmlHelper.GetInstance();
        xml.ChangeNodeAttribute("prompt", "prompt", "4");
        // No reset here: the instance keeps running with prompt 4 in memory, and the damage is
        // noticed by the next write.
        File.WriteAllBytes(PlayerPath, [1, 2, 3]);

        xml.ChangeNodeAttribute("ZhuanPan", "zhuanpancnt", "1");

        Assert.Equal(new byte[] { 1, 2, 3 }, File.ReadAllBytes(Path.Combine(Dir, Assert.Single(FilesAside()))));
        Assert.Contains(PlayerPath, Assert.Single(Errors));
        var again = Restart();
        Assert.Equal((4, 1), (again.Prompt, again.ZhuanPanCnt));

        File.Delete(PlayerPath);
        again.ChangeNodeAttribute("ZhuanPan", "zhuanpancnt", "2");
        // Restart() is evaluated first and replaces the instance, so the GetInstance after it
        // returns the freshly read one and both values come from disk.
        Assert.Equal((4, 2), (Restart().Prompt, XmlHelper.GetInstance().ZhuanPanCnt));
    }

    [Fact]
    public void A_file_changed_by_hand_while_running_is_taken_over_by_the_next_write()
    {
        GamePaths.IsEditor = true;
        var xml = XmlHelper.GetInstance();
        // The edited file is still valid, so its 9 wins over the 1 in memory. The next write
        // therefore has to read the file before changing it, and memory follows.
        File.WriteAllText(PlayerPath, File.ReadAllText(PlayerPath).Replace("prompt=\"1\"", "prompt=\"9\""));

        xml.ChangeNodeAttribute("ZhuanPan", "zhuanpancnt", "1");

        Assert.Equal((9, 1), (xml.Prompt, xml.ZhuanPanCnt));
        Assert.Empty(FilesAside());
    }
}
