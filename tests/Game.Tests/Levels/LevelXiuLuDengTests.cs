/*
 * Checks how the lamp level trades its own bulb with the one on the screen, and where the loose
 * pieces end up. The trade is announced through the static event EventManager.dengPaoHide, which
 * RecordHides collects in a list. Building a stage clears that event, so the test subscribes after
 * the stage exists and then reloads the level to see both announcements. Named plays check the
 * final positions.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The lamp without a bulb: the level's bulb takes the screen's hint bulb's place, and gives it back.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelXiuLuDengTests
{
    private static List<bool> RecordHides()
    {
        var hides = new List<bool>();
        EventManager.dengPaoHide += hides.Add;
        return hides;
    }

    // The stage clears the event bus when it is built, so the hides are recorded across a reload.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reload_shows_the_screen_bulb_with_the_old_level_and_hides_it_with_the_new_one(bool screenBulbThere)
    {
        using var s = new LevelStage(170);
        // Must exist before the reload, as the new level's bulb takes over its world position;
        // without it the bulb is expected at its own local place.
        if (screenBulbThere) new GameObject(LevelXiuLuDeng.ScreenBulb).transform.position = new Vector3(290, 860, 0);
        var hides = RecordHides();
        try
        {
            s.LevelHost.Load(s.TemplatePath);
            s.Frames(2);
            // The old level sends false as it goes, then the new one sends true; the reverse order
            // would leave the screen bulb showing.
            Assert.Equal([false, true], hides);
            var bulb = s.Level.transform.Find("DengPao")!;
            if (screenBulbThere) LevelAssert.Near(new Vector3(290, 860, 0), bulb.position);
            else LevelAssert.Near(new Vector3(290, 600, 0), bulb.localPosition);
        }
        finally
        {
            // The event is static and would go on filling the list after the test. A fresh
            // hides.Add still matches, because delegates compare by target and method.
            EventManager.dengPaoHide -= hides.Add;
        }
    }

    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s => LevelAssert.Near(new Vector3(0, 402, 0), s.Find("DengPao").transform.localPosition)),
        ["wrench"] = new(AfterOutcome: s => LevelAssert.Near(new Vector3(-330, -500, 0), s.Find("BanZi").transform.localPosition)),
        ["bulb-beside"] = new(AfterOutcome: s => LevelAssert.Near(new Vector3(-300, 340, 0), s.Find("DengPao").transform.localPosition)),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_pieces_end_where_the_play_leaves_them(string play) => Checks[play].Run("LevelXiuLuDeng/" + play);
}
