/*
 * Checks when a floor's open button appears, what it shows, and what opening the floor does to the
 * save, the income and the screen. Button tests build a bare button and call SetData. Show tests
 * start the manager, the recorder, the effects and the screen in that order, then tap and let time
 * run. The remaining tests raise louCengKaiYe directly, which opens the floor without the timed
 * show. RecordOpening fills _events, from which the show tests read order and timing.
 */
using System.Globalization;
using Engine;

namespace Game.Tests.Resort;

/// <summary>Floors unlock by progress and open through the opening show.</summary>
public sealed class OpeningTests : ResortTest
{
    /// <summary>
    /// Event names with their arguments, in the order raised, with the game time of each.
    /// </summary>
    private readonly List<(string Event, float At)> _events = new();

    /// <summary>
    /// Call it before StartEffects. C# handlers run in the order they subscribed, so a recorder
    /// added after a handler that raises the next event would log that nested event first.
    /// </summary>
    private void RecordOpening()
    {
        EventManager.louCengKaiYeEffect += s => _events.Add(("louCengKaiYeEffect:" + s.nLouCeng, Time.time));
        EventManager.louCengKaiYe += s => _events.Add(("louCengKaiYe:" + s.nLouCeng, Time.time));
        EventManager.loucengKaiYeAnim += s => _events.Add(("loucengKaiYeAnim:" + s.nLouCeng, Time.time));
        EventManager.louCengKaiYeEffectDone += s => _events.Add(("louCengKaiYeEffectDone:" + s.nLouCeng, Time.time));
        EventManager.showJinDianTiYan += (floor, b51, no, index) => _events.Add(($"showJinDianTiYan:{floor},{b51},{no},{index}", Time.time));
    }

    private static LoucengKaiScript Button(int louceng)
    {
        // Created inactive so that both labels are attached before the button can come alive;
        // SetData then decides whether it shows.
        var go = GameObject.CreateInactive("loucengkai" + louceng);
        var button = go.AddComponent<LoucengKaiScript>();
        button.mShouJiCntLabel = new GameObject("progress", go.transform).AddComponent<Label>();
        button.mKaiYeCostLabel = new GameObject("cost", go.transform).AddComponent<Label>();
        return button;
    }

    /// <summary>
    /// The rows sit on both sides of each threshold: level 5 for floor 1, 9 for floor 2, 110 for
    /// floor 25 and 157 for floor 36. Floor 1 shows with nothing open below it, while floor 2 at
    /// level 9 stays hidden until floor 1 is open.
    /// </summary>
    [Theory]
    [InlineData(4, 1, false, false)]
    [InlineData(5, 1, false, true)]
    [InlineData(8, 2, true, false)]
    [InlineData(9, 2, false, false)]
    [InlineData(9, 2, true, true)]
    [InlineData(14, 3, true, true)]
    [InlineData(109, 25, true, false)]
    [InlineData(110, 25, true, true)]
    [InlineData(156, 36, true, false)]
    [InlineData(157, 36, true, true)]
    public void The_open_button_shows_once_enough_levels_are_cleared_and_the_floor_below_is_open(int level, int louceng, bool belowOpen, bool shown)
    {
        SetLevel(level);
        if (belowOpen) OpenInSave(louceng - 1, Start);
        var button = Button(louceng);

        button.SetData(louceng);

        Assert.Equal(shown, button.gameObject.activeSelf);
        // The floor's table row is attached even when the button stays hidden.
        Assert.Same(Tables.dicLouCengList[louceng], button.mLouCengInfo);
    }

    [Theory]
    [InlineData(0, "[007AFF]道具收集: [D54344]0[007AFF]/4")]
    [InlineData(3, "[007AFF]道具收集: [D54344]3[007AFF]/4")]
    public void The_open_button_shows_the_collection_progress_and_the_item_value(int owned, string progress)
    {
        Own(ItemsOf(1).Take(owned).ToArray());
        var button = Button(1);

        button.SetData(1);

        Assert.Equal(progress, button.mShouJiCntLabel!.text);
        // The value is 800 with none or three of the four items owned, so it does not depend on
        // the collection.
        Assert.Equal("800", button.mKaiYeCostLabel!.text);
    }

    [Fact]
    public void The_progress_is_in_english_on_english_devices()
    {
        StartLanguage(chinese: false);
        var button = Button(1);

        button.SetData(1);

        Assert.Equal("[007AFF]Collected: [D54344]0[007AFF]/4", button.mShouJiCntLabel!.text);
    }

    [Fact]
    public void A_button_set_up_before_the_language_is_known_shows_its_progress_in_english_from_its_first_frame()
    {
        StartLanguage(chinese: false);
        // Level 5 is floor 1's threshold, so the button is shown and takes part in the frame
        // below.
        SetLevel(5);
        var language = LanguageManager.mInstance;
        LanguageManager.mInstance = null; // a restart: the resort comes alive on the same first frame as the language
        var button = Button(1);
        button.SetData(1);
        LanguageManager.mInstance = language;

        // SetData ran without a language, so the English text can only come from this first frame,
        // after the language is back.
        World.Step(0);

        Assert.True(button.gameObject.activeSelf);
        Assert.Equal("[007AFF]Collected: [D54344]0[007AFF]/4", button.mShouJiCntLabel!.text);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Opening_runs_its_steps_in_order_and_offers_the_floor_level_unless_it_is_won(bool levelWon, bool offered)
    {
        SetLevel(5);
        // Marks the floor's level as won, which must suppress the offer at the end of the show.
        if (levelWon) Save.ChangeNodeAttribute("level" + ResortTables.LevelOf(1), "clear", "true");
        var manager = StartManager();
        RecordOpening();
        StartEffects();
        var screen = OpenResort();
        var button = screen.mLouCengKaiYeList[0];
        Assert.True(button.gameObject.activeInHierarchy);
        var opened = Clock.Now;

        Tap(button.gameObject);
        // The show ends 3 seconds after the tap, so 4 seconds cover it with some margin.
        Run(4f);

        var expected = new List<(string, float)>
        {
            ("louCengKaiYeEffect:1", 0), ("louCengKaiYe:1", 0), ("loucengKaiYeAnim:1", 1), ("louCengKaiYeEffectDone:1", 3),
        };
        // The offer comes at the same moment as the end of the show, but after it in order.
        if (offered) expected.Add(($"showJinDianTiYan:1,False,{ResortTables.LevelOf(1)},{ResortTables.IndexOf(1)}", 3));
        var start = _events[0].At;
        // Names are compared first because Zip stops at the shorter list and would hide a missing
        // or extra event.
        Assert.Equal(expected.Select(e => e.Item1), _events.Select(e => e.Event));
        // Times count from the first event; the 0.05 seconds allow for a step landing just after
        // its due time.
        Assert.All(expected.Zip(_events), p => Assert.InRange(p.Second.At - start, p.First.Item2, p.First.Item2 + 0.05f));

        var saved = Save.dic_louCengInfo[1];
        Assert.True(saved.bOpen);
        // The opening is stamped at the tap, not at the end of the show 3 seconds later.
        Assert.InRange(saved.lastRewardTime, opened.Ticks, opened.AddSeconds(1).Ticks);
        // Four seconds are far below one five-minute period, so the new floor holds no coins yet.
        Assert.Equal(0f, manager.mLouCengShouYiDic[1].mCurrentShouYi);
        Assert.Equal("Resort/floor_01", screen.mLouCengTextureList[0].spriteName);
        Assert.False(screen.maskList[0].gameObject.activeSelf);
        Assert.False(button.gameObject.activeSelf);
        Assert.True(screen.mLouCengPaiZiSpriteList[0].gameObject.activeSelf);
    }

    [Fact]
    public void A_double_tap_on_the_open_button_starts_one_show()
    {
        SetLevel(5);
        StartManager();
        RecordOpening();
        StartEffects();
        var screen = OpenResort();
        var button = screen.mLouCengKaiYeList[0].gameObject;

        Tap(button);
        // No frame runs between the taps, so the button must refuse the second one at once and not
        // rely on being hidden later.
        Tap(button);
        Run(4f);

        Assert.Equal(1, _events.Count(e => e.Event == "louCengKaiYeEffect:1"));
        Assert.Equal(1, _events.Count(e => e.Event == "loucengKaiYeAnim:1"));
        Assert.DoesNotContain(Logs, l => l.Level != LogLevel.Info);
    }

    [Fact]
    public void The_tutorial_tap_opens_floor_1_like_the_button()
    {
        SetLevel(5);
        StartManager();
        RecordOpening();
        StartEffects();
        var screen = OpenResort();
        var button = GameObject.Find("loucengkai1")!;

        // The tutorial passes the button's game object, found by name, where the other events
        // carry its script.
        EventManager.InvokeLoucengguideKaiYe(button);
        Run(3.5f);

        Assert.Equal(new[] { "louCengKaiYeEffect:1", "louCengKaiYe:1", "loucengKaiYeAnim:1", "louCengKaiYeEffectDone:1" },
            _events.Take(4).Select(e => e.Event));
        Assert.True(Save.dic_louCengInfo[1].bOpen);
    }

    [Fact]
    public void Opening_a_floor_twice_changes_nothing_the_second_time()
    {
        SetLevel(5);
        var manager = StartManager();
        var screen = OpenResort();
        var button = screen.mLouCengKaiYeList[0];
        EventManager.InvokeLouCengKaiYe(button);
        var firstTime = Save.dic_louCengInfo[1].lastRewardTime;
        // Gives the floor waiting coins, so a second opening that reset the balance would show.
        manager.UpdateShouYi(10);
        var waiting = manager.mLouCengShouYiDic[1].mCurrentShouYi;
        // Moves the clock so that a second stamp would differ from the first.
        Clock.Advance(TimeSpan.FromHours(1));

        EventManager.InvokeLouCengKaiYe(button);

        Assert.Equal(firstTime, Save.dic_louCengInfo[1].lastRewardTime);
        Assert.Equal(waiting, manager.mLouCengShouYiDic[1].mCurrentShouYi);
        Assert.Single(manager.mLouCengShouYiDic);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_floor_opened_with_every_item_keeps_its_bonus_across_item_gains_and_restarts()
    {
        SetLevel(5);
        Own(ItemsOf(1).ToArray());
        var manager = StartManager();
        var screen = OpenResort();
        // Base 1, plus 0.8 for the full set of items, plus 0.5 for opening with the set complete:
        // 2.3 × 80 a day is about 0.639 per period.
        const float withBonus = (1f + 0.8f + 0.5f) * 80 / 24 / 60 * 5;

        EventManager.InvokeLouCengKaiYe(screen.mLouCengKaiYeList[0]);
        Assert.Equal(withBonus, manager.mLouCengShouYiDic[1].mMiniuteShouYi, 5);

        // An item of another floor is gained; floor 1's rate must still include the bonus
        // afterwards.
        Own(ItemsOf(3)[0]);
        Assert.Equal(withBonus, manager.mLouCengShouYiDic[1].mMiniuteShouYi, 5);

        // The new manager has to find the bonus in stored data, since the old one is gone.
        manager = Restart(manager, TimeSpan.FromMinutes(10));
        Assert.Equal(withBonus, manager.mLouCengShouYiDic[1].mMiniuteShouYi, 5);
    }

    [Fact]
    public void A_floor_opened_before_it_was_complete_earns_no_bonus()
    {
        SetLevel(5);
        Own(ItemsOf(1).Take(3).ToArray());
        var manager = StartManager();
        var screen = OpenResort();

        EventManager.InvokeLouCengKaiYe(screen.mLouCengKaiYeList[0]);
        Own(ItemsOf(1)[3]);

        // The fourth item came after the opening, so it raises the rate to 1.8 × 80 a day, exactly
        // 0.5 per period, but does not bring the extra 0.5 factor.
        Assert.Equal(1.8f * 80 / 24 / 60 * 5, manager.mLouCengShouYiDic[1].mMiniuteShouYi, 5);
        Assert.Equal("", Prefs.GetString(KaiYeBonusFloors.PrefKey));
    }
}
