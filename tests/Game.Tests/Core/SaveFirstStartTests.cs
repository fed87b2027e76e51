/*
 * Fixes the exact content of the files that a start without stored data writes, and the byte form
 * they take on a device. The tests set GamePaths.IsEditor first, because it selects both the file
 * names and the form, then let XmlHelper create the files and compare names, order, counts and
 * values with literals. The scrambling itself is checked directly on Coding. A failure here means
 * that newly written files differ from those already stored by players, so the reader and the
 * version number need a look before the expected values are changed.
 */
using System.Xml.Linq;

namespace Game.Tests.Core;

/// <summary>What a first start writes, in both file forms.</summary>
public sealed class SaveFirstStartTests : StaticStateTest
{
    /// <summary>
    /// Gives the names in document order, so the comparisons also fix the order. That matters
    /// because sign-in days are read by position.
    /// </summary>
    private static string[] AttributeNames(XElement e) => e.Attributes().Select(a => a.Name.LocalName).ToArray();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void First_start_writes_the_full_default_player_file(bool editor)
    {
        // Must come before GetInstance, which already reads or writes the player file.
        GamePaths.IsEditor = editor;
        var xml = XmlHelper.GetInstance();

        var root = ReadXml(PlayerPath);
        Assert.Equal("userID", root.Name.LocalName);
        Assert.Equal(["id", "pname", "ver"], AttributeNames(root));
        Assert.Equal(["10001", "player", "2.7"], root.Attributes().Select(a => a.Value));
        Assert.Equal(
            ["Guide", "Lock51", "Day7Gift", "ZhuanPan", "ZuanShi", "ZuanShi2", "ZuanShiGetLevel", "ZuanshiGet51Level",
             "Task", "prompt", "lastlevel", "level", "leveljieri", "Items", "LevelUpGift", "LouCeng", "settings"],
            root.Elements().Select(e => e.Name.LocalName));

        Assert.Equal("True", root.Element("Lock51")!.Attribute("locked")!.Value);
        var day7 = root.Element("Day7Gift")!;
        Assert.Equal(["GiftTick", "SevenDayGift", "Day1", "Day2", "Day3", "Day4", "Day5", "Day6", "Day7"], AttributeNames(day7));
        // Letter case is part of the format: SevenDayGift is written as "False" but the days as
        // "false", and a day counts as claimed only when its text is exactly "true".
        Assert.Equal(["-1", "False", "false", "false", "false", "false", "false", "false", "false"], day7.Attributes().Select(a => a.Value));
        Assert.Equal(["0", "False"], root.Element("Task")!.Attributes().Select(a => a.Value));
        Assert.Equal("1", root.Element("prompt")!.Attribute("prompt")!.Value);
        Assert.Equal("true", root.Element("settings")!.Attribute("sound")!.Value);

        var levels = root.Element("level")!.Elements().ToArray();
        Assert.Equal(200, levels.Length);
        Assert.Equal(["lname", "clear", "loucengclear", "isadsOpen", "isadsOpen2", "levelnumber", "isSpecialAdsOpen"], AttributeNames(levels[0]));
        for (var n = 1; n <= 200; n++)
        {
            Assert.Equal("level" + n, levels[n - 1].Name.LocalName);
            Assert.Equal("level" + n, levels[n - 1].Attribute("lname")!.Value);
            Assert.Equal("0", levels[n - 1].Attribute("levelnumber")!.Value);
        }
        var holiday = root.Element("leveljieri")!;
        Assert.Equal(["0", "False"], holiday.Attributes().Select(a => a.Value));
        Assert.Equal(12, holiday.Elements().Count());
        // Holiday levels have no isadsOpen2, unlike the ordinary levels above.
        Assert.Equal(["lname", "clear", "loucengclear", "isadsOpen", "levelnumber", "isSpecialAdsOpen"], AttributeNames(holiday.Elements().First()));

        var items = root.Element("Items")!.Elements().ToArray();
        Assert.Equal(1000, items.Length);
        // Items are numbered from 1 but the index from 0, so index 50 is Item51, the one owned
        // item.
        Assert.All(items.Select((e, i) => (e, i)), p =>
        {
            Assert.Equal("Item" + (p.i + 1), p.e.Name.LocalName);
            // Only rank 1's emblem is owned from the start.
            var owned = p.i + 1 == 51 ? "true" : "false";
            Assert.Equal([owned, (p.i + 1).ToString()], p.e.Attributes().Select(a => a.Value));
        });
        Assert.Equal(20, root.Element("LevelUpGift")!.Elements().Count(e => e.Attribute("bOwn")!.Value == "false"));
        var floors = root.Element("LouCeng")!.Elements().ToArray();
        Assert.Equal(100, floors.Length);
        Assert.Equal("LouCeng0", floors[0].Name.LocalName);
        // Floors are numbered from 0, so index and id agree and the last one is LouCeng99.
        Assert.All(floors.Select((e, i) => (e, i)), p =>
            Assert.Equal(["false", p.i.ToString(), "0", "0"], p.e.Attributes().Select(a => a.Value)));

        // The helper that wrote the file must hold the same defaults itself, without a restart in
        // between.
        Assert.Equal(1, xml.Prompt);
        Assert.True(xml.Lock51);
        Assert.Equal(-1, xml.GiftTick);
        Assert.Equal(200, xml.dic_levelInfo.Count);
        Assert.Equal(1000, xml.dic_itemsInfo.Count);
        Assert.Equal(100, xml.dic_louCengInfo.Count);
        Assert.Equal(2.7f, xml.verNo);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void First_start_writes_the_default_common_file_and_a_second_start_finds_it_current(bool editor)
    {
        GamePaths.IsEditor = editor;
        // True means that defaults were written; false, as on the second start below, means that a
        // stored file was used.
        Assert.True(XmlHelper.GetInstance().CreateCommonFile());

        var common = ReadXml(CommonPath);
        Assert.Equal("common", common.Name.LocalName);
        Assert.Equal(["ver", "firstopen", "sound", "curresver"], AttributeNames(common));
        Assert.Equal(["2.7", "true", "true", "1"], common.Attributes().Select(a => a.Value));
        Assert.Contains(Logs, l => l.Text == "File not exist !");

        var second = Restart();
        Assert.False(second.CreateCommonFile());
        Assert.True(second.commonInfo.isFirstOpen);
    }

    [Fact]
    public void Device_files_are_scrambled_and_editor_files_are_plain_indented_xml()
    {
        XmlHelper.GetInstance().CreateCommonFile();
        var raw = File.ReadAllBytes(PlayerPath);
        // Latin1 turns each byte into one character, so the search works on bytes that are not
        // valid UTF-8.
        Assert.DoesNotContain("userID", System.Text.Encoding.Latin1.GetString(raw));
        Assert.StartsWith("<userID id=\"10001\"", ReadText(PlayerPath));
        Assert.DoesNotContain('\n', ReadText(PlayerPath));
        Assert.StartsWith("<common ver=\"2.7\"", ReadText(CommonPath));
        Assert.False(File.Exists(Path.Combine(Dir, "PlayerData_yk.xml")));

        // The editor uses other file names in the same folder, so this restart finds no player
        // file and writes a fresh one next to the device file.
        GamePaths.IsEditor = true;
        Restart().CreateCommonFile();
        var text = File.ReadAllText(Path.Combine(Dir, "PlayerData_yk.xml"));
        Assert.StartsWith("<userID id=\"10001\" pname=\"player\" ver=\"2.7\">\n  <Guide guide1=\"0\" guide2=\"0\" />", text);
        Assert.True(File.Exists(Path.Combine(Dir, "PlayerData_Common.xml")));
    }

    [Fact]
    public void The_files_of_one_key_do_not_read_with_another_so_the_default_key_is_fixed()
    {
        // Every stored device file depends on this value; changing it loses every player's progress.
        Assert.Equal(0x5B, Coding.DefaultKey);
        var coding = Coding.GetInstance();
        var scrambled = coding.Encoding("<a/>", "");
        // Each UTF-8 byte has the key added to it, for example 0x3C + 0x5B = 0x97 for the first
        // character.
        Assert.Equal(new byte[] { 0x3C + 0x5B, 0x61 + 0x5B, 0x2F + 0x5B, 0x3E + 0x5B }, scrambled);
        Assert.Equal("<a/>", coding.Decode(scrambled));
        Assert.Equal("", coding.Decode(Array.Empty<byte>()));

        // A large key makes the sums pass 255, where they wrap: 0xC3 + 200 = 395, stored as 395 -
        // 256 = 139. Decoding has to wrap back the same way.
        coding.K = 200;
        var wrapped = coding.Encoding("\u00ff", Path.Combine(Dir, "probe"));
        Assert.Equal(new byte[] { unchecked((byte)(0xC3 + 200)), unchecked((byte)(0xBF + 200)) }, wrapped);
        // Given a path, Encoding also writes the bytes there, and this Decode overload reads them
        // back from the file.
        Assert.Equal("\u00ff", coding.Decode(Path.Combine(Dir, "probe")));
    }
}
