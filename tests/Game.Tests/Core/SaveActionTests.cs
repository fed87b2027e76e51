/*
 * Tests XmlHelper.ChangeTogether, which gathers several ChangeNodeAttribute calls into one player
 * action, against real save files. Begin opens the save, counts file replacements through
 * SafeFileWriter.BeforeReplace, and subscribes handlers that note each announcement. Two of those
 * handlers also read the coin count back from the file, so the noted text shows whether the write
 * came before the announcement. The tests then compare the writes, the announcements, the values
 * in memory and the state after Restart.
 */
namespace Game.Tests.Core;

/// <summary>
/// The changes of one player action are stored in one write, announced after it in their order, and
/// dropped together when the action fails; a change that changes nothing writes nothing.
/// </summary>
public sealed class SaveActionTests : StaticStateTest
{
    private readonly List<string> _events = [];
    private int _writes;

    private XmlHelper Begin()
    {
        var xml = XmlHelper.GetInstance();
        // The hook is set after GetInstance, so writes made while the save is being opened are not
        // counted.
        SafeFileWriter.BeforeReplace = _ => _writes++;
        // The text is built when the event fires, so Stored reads the file at that moment. An
        // announcement sent before the write would show the old count after "stored".
        EventManager.updatePromptCnt += () => _events.Add($"updatePromptCnt {xml.Prompt} coins {xml.JinBiCnt} stored {Stored("ZuanShi", "zuanshicnt")}");
        EventManager.updateZuanShiCnt += () => _events.Add($"updateZuanShiCnt {xml.JinBiCnt} stored {Stored("ZuanShi", "zuanshicnt")}");
        EventManager.refreshItemUIForGet += info => _events.Add($"refreshItemUIForGet {info.mId}");
        return xml;
    }

    private string Stored(string element, string attribute) =>
        ReadXml(PlayerPath).DescendantsAndSelf(element).First().Attribute(attribute)!.Value;

    [Fact]
    public void An_action_is_one_write_and_its_announcements_follow_it_in_order()
    {
        var xml = Begin();
        var seenInside = new List<int>();

        xml.ChangeTogether(() =>
        {
            xml.ChangeNodeAttribute("level3", "clear", "true");
            xml.ChangeNodeAttribute("level", "number", "3");
            xml.ChangeNodeAttribute("ZuanShi", "zuanshicnt", SaveCount.Add(xml.JinBiCnt, 50));
            seenInside.Add(xml.JinBiCnt);
            xml.ChangeNodeAttribute("Item7", "bOwn", "true");
            xml.ChangeNodeAttribute("prompt", "prompt", SaveCount.Add(xml.Prompt, 2));
            // Five changes have been made by now, yet nothing may be announced until the action
            // has been written.
            Assert.Empty(_events);
        });

        Assert.Equal(1, _writes);
        Assert.Equal([50], seenInside); // the getters follow the changes inside the action
        // The order is that of the changes: coins, item, prompt. The two level changes raise none
        // of the three events recorded here. The prompt starts at 1, so adding 2 gives 3.
        Assert.Equal(["updateZuanShiCnt 50 stored 50", "refreshItemUIForGet 7", "updatePromptCnt 3 coins 50 stored 50"], _events);
        var again = Restart();
        Assert.Equal((true, 3, 50, true, 3), (again.dic_levelInfo["level3"].clear, again.Level, again.JinBiCnt, again.dic_itemsInfo[7].bOwn, again.Prompt));
    }

    [Fact]
    public void An_action_that_fails_keeps_nothing_of_it()
    {
        var xml = Begin();
        xml.ChangeNodeAttribute("ZuanShi", "zuanshicnt", "10");
        // The setup change has itself written and announced, so both records are cleared to
        // measure the failing action alone.
        _writes = 0;
        _events.Clear();
        var file = File.ReadAllBytes(PlayerPath);
        xml.bShowPromptUI = true;

        Assert.Throws<KeyNotFoundException>(() => xml.ChangeTogether(() =>
        {
            xml.ChangeNodeAttribute("ZuanShi", "zuanshicnt", "60");
            xml.ChangeNodeAttribute("prompt", "prompt", "5");
            // The failure comes third, so two accepted changes are waiting and have to be undone:
            // the coins go back from 60 to 10 and the prompt from 5 to 1.
            xml.ChangeNodeAttribute("level201", "clear", "true"); // no such record
        }));

        Assert.Equal((0, 10, 1, true), (_writes, xml.JinBiCnt, xml.Prompt, xml.bShowPromptUI));
        Assert.Empty(_events);
        Assert.Equal(file, File.ReadAllBytes(PlayerPath));
    }

    [Fact]
    public void An_action_inside_an_action_joins_it()
    {
        var xml = Begin();
        xml.ChangeTogether(() =>
        {
            xml.ChangeNodeAttribute("ZuanShi", "zuanshicnt", "5");
            xml.ChangeTogether(() => xml.ChangeNodeAttribute("Item3", "bOwn", "true"));
            // The inner action has ended here and still nothing is written; the write belongs to
            // the end of the outermost action.
            Assert.Equal(0, _writes);
        });
        Assert.Equal(1, _writes);
        Assert.Equal(["updateZuanShiCnt 5 stored 5", "refreshItemUIForGet 3"], _events);
    }

    [Theory]
    [InlineData("Day7Gift", "Day3", "false", 0, false)]
    [InlineData("Day7Gift", "Day3", "true", 1, false)]
    [InlineData("prompt", "prompt", "1", 0, true)]
    [InlineData("prompt", "prompt", "2", 1, true)]
    public void A_change_to_the_value_already_stored_writes_nothing_but_is_announced_as_ever(string node, string attribute, string text, int writes, bool announced)
    {
        var xml = Begin();
        // The backup is compared as well, because a needless write could replace it even if the
        // save itself kept the same content. Null stands for no backup file.
        var backup = File.Exists(PlayerPath + ".bak") ? File.ReadAllBytes(PlayerPath + ".bak") : null;

        xml.ChangeNodeAttribute(node, attribute, text);

        Assert.Equal(writes, _writes);
        // The prompt is announced even when its value stays at 1, while a Day7Gift change raises
        // none of the recorded events whether or not it is written.
        Assert.Equal(announced, _events.Count == 1);
        if (writes == 0) Assert.Equal(backup, File.Exists(PlayerPath + ".bak") ? File.ReadAllBytes(PlayerPath + ".bak") : null);
    }

    /// <summary>The save work of a start: the common file and the sign-in reset of a player who never signed in.</summary>
    private static void StartUp(XmlHelper xml)
    {
        xml.CreateCommonFile();
        // Grouping the eight attributes makes the reset one write at most, and none when the
        // values are already stored.
        xml.ChangeTogether(() =>
        {
            foreach (var attribute in new[] { "Day1", "Day2", "Day3", "Day4", "Day5", "Day6", "Day7", "SevenDayGift" })
                xml.ChangeNodeAttribute("Day7Gift", attribute, "false");
        });
    }

    [Fact]
    public void A_start_writes_once_for_the_sign_in_reset_and_a_second_start_writes_nothing()
    {
        var first = XmlHelper.GetInstance();
        SafeFileWriter.BeforeReplace = _ => _writes++;
        StartUp(first);
        Assert.Equal(2, _writes); // the new common file, and the reset's one write ("False" becomes "false")
        // The contents are turned into hex text because arrays inside tuples would be compared by
        // reference, not by their bytes.
        var files = Directory.GetFiles(Dir).Order().Select(f => (f, Convert.ToHexString(File.ReadAllBytes(f)))).ToArray();

        _writes = 0;
        StartUp(Restart());

        Assert.Equal(0, _writes);
        Assert.Equal(files, Directory.GetFiles(Dir).Order().Select(f => (f, Convert.ToHexString(File.ReadAllBytes(f)))).ToArray());
    }
}
