/*
 * Drives the effect manager through the static EventManager events and checks what it puts into
 * mEffectList, where in the scene it puts it, and when it is gone. Each test gets its own booted
 * scene from FlowHost, raises an event, runs a counted number of frames and then looks at the
 * list, the objects or the recorded events. Time moves only when the host runs frames, so every
 * wait is a frame count. Events, tables and the save are static, which is why the class belongs to
 * the statics collection and does not run in parallel with others in it.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Flow;

/// <summary>The timed effects and the floor-opening sequence of the real first scene.</summary>
[Collection(StaticsCollection.Name)]
public sealed class EffectManagerTests : IDisposable
{
    // Quarter-second frames keep the clocks exact, so ages and waits can be checked to the frame.
    private readonly FlowHost _flow = new(frameTime: 0.25f);

    /// <summary>
    /// xUnit builds a new instance per test, so this runs after every one. It also clears all
    /// EventManager handlers, so the lambdas the tests subscribe need no removal.
    /// </summary>
    public void Dispose() => _flow.Dispose();

    private EffectManager Effects => _flow.Find("Effects/EffectManager").GetComponent<EffectManager>()!;

    [Fact]
    public void The_banner_is_done_on_the_first_frame_past_1_2_seconds_once_per_banner_and_waits_while_paused()
    {
        // Finer frames than the class default: 1.2 s is 72 frames at 1/60 s, and rounding in the
        // summed clock may push the event to frame 73.
        _flow.Host.FrameTime = 1f / 60f;
        EventManager.InvokePlayWinAnim();
        var frames = _flow.Host.RunUntil(() => _flow.Count("winSpriteUIDone") == 1, 200);
        Assert.InRange(frames, 72, 73);
        _flow.Seconds(3);
        Assert.Equal(1, _flow.Count("winSpriteUIDone"));

        EventManager.InvokePlayWinAnim();
        _flow.Seconds(0.6f);
        EventManager.InvokePlayWinAnim(); // a second banner before the first is done starts the timer again
        // By now 1.6 s have passed since the first of these two banners but only 1.0 s since the
        // second, so a timer that had not restarted would already have raised the event.
        _flow.Seconds(1.0f);
        Assert.Equal(1, _flow.Count("winSpriteUIDone"));
        Time.timeScale = 0;
        _flow.Seconds(5);
        Assert.Equal(1, _flow.Count("winSpriteUIDone"));
        Time.timeScale = 1;
        // The pause added nothing to the timer, so 1.0 + 0.3 = 1.3 s passes the 1.2 s mark.
        _flow.Seconds(0.3f);
        Assert.Equal(2, _flow.Count("winSpriteUIDone"));
        // One burst per banner raised, the interrupted one included; all three are still listed.
        Assert.Equal(3, Effects.mEffectList.Count(e => e.mParticle.name == "WinBurst"));
    }

    [Fact]
    public void The_banner_halves_slide_in_to_meet_in_the_middle()
    {
        var left = Effects.mLeftWinTweenPos!;
        var right = Effects.mRightWinTweenPos!;
        Assert.Equal(new Vector3(-1080, 0, 0), left.transform.localPosition);
        EventManager.InvokePlayWinAnim();
        _flow.Seconds(1);
        Assert.Equal(new Vector3(-20, 0, 0), left.transform.localPosition);
        Assert.Equal(new Vector3(20, 0, 0), right.transform.localPosition);
        Assert.Equal(1f, left.gameObject.GetComponent<Panel>()!.alpha, 3);
        _flow.Seconds(3);
        Assert.Equal(0f, left.gameObject.GetComponent<Panel>()!.alpha, 3);
    }

    /// <summary>
    /// Effect name, lifetime in seconds, and the scene path of the object the effect must be
    /// parented to.
    /// </summary>
    public static TheoryData<string, float, string> Lifetimes => new()
    {
        { "turn into cat", EffectManager.CatLifeTime, "Effects" },
        { "smoke", EffectManager.SmokeLifeTime, "Effects/EffectManager" },
        { "opening clouds", EffectManager.CloudsLifeTime, "Effects" },
    };

    [Theory]
    [MemberData(nameof(Lifetimes))]
    public void An_effect_goes_at_its_place_and_lives_exactly_its_lifetime(string effect, float lifeTime, string parent)
    {
        var at = new Vector3(120, -300, 0);
        switch (effect)
        {
            case "turn into cat": EventManager.InvokeShowBianMaoEffect(at); break;
            case "smoke": EventManager.InvokePlayYanWuDanEffect(at); break;
            // The default branch serves the clouds row, so a new row in Lifetimes needs its own
            // case or it would raise the clouds event.
            default: EventManager.InvokeShowKaiChangYunWu(at); break;
        }
        var item = Assert.Single(Effects.mEffectList);
        var go = item.mParticle;
        Assert.Same(_flow.Find(parent).transform, go.transform.parent);
        Assert.Equal(at, go.transform.position);
        Assert.True(go.activeInHierarchy);

        // Stops one frame short of the end: a lifetime of 2 s would be 8 frames, alive after 7 and
        // destroyed by the 8th. The cast truncates, so lifetimes must be multiples of 0.25 s.
        _flow.Host.RunFrames((int)(lifeTime / 0.25f) - 1);
        Assert.False(go.IsDestroyed);
        _flow.Host.RunFrame();
        Assert.True(go.IsDestroyed);
        Assert.Empty(Effects.mEffectList);
    }

    [Fact]
    public void A_tap_flashes_for_a_second_on_the_level_screen_and_nowhere_else()
    {
        // Flashes are counted among the world's root objects, as they are not parented to the
        // manager.
        int Flashes() => _flow.Host.World.Roots.Count(r => r.name == "TapFlash" && !r.IsDestroyed);
        _flow.Host.Tap(new Vector2(0, -800));
        Assert.Equal(0, Flashes());

        _flow.Launch(1);
        _flow.Host.Tap(new Vector2(100, -700));
        Assert.Equal(1, Flashes());
        var flash = _flow.Host.World.Roots.Single(r => r.name == "TapFlash");
        Assert.Equal(new Vector3(100, -700, 0), flash.transform.position);
        _flow.Host.RunFrames(2);
        Assert.Equal(0, Flashes());
    }

    /// <summary>
    /// SavedFlag is the attribute set to "true" on the level's save node, null for none. Offer is
    /// the expected text "floor holiday number index", null when no offer may come.
    /// </summary>
    public sealed record FloorCase(string Name, bool Holiday, string? SavedFlag, bool InNoTable, string? Offer)
    {
        public override string ToString() => Name;
    }

    public static TheoryData<FloorCase> Floors => new()
    {
        new("a main level not yet won", false, null, false, "1 False 2 6"),
        new("a main level won", false, "clear", false, null),
        new("a main level won on a floor visit", false, "loucengclear", false, null),
        new("a holiday level not yet won", true, null, false, "1 True 5 6"),
        new("a level index in neither table", false, null, true, null),
    };

    [Theory]
    [MemberData(nameof(Floors))]
    public void Opening_a_floor_raises_its_steps_at_0_1_and_3_seconds_and_offers_its_level_unless_won(FloorCase c)
    {
        // Level index 6 is what floor 1 offers; the case decides whether it sits under main number
        // 2, holiday number 5 or in neither table.
        FlowHost.SetMainLevels(3, n => n == 2 && !c.Holiday && !c.InNoTable ? 6 : FlowHost.LevelA);
        // Emptied first, since the host has already filled holiday numbers 1 to 12 and adding key
        // 5 again would throw.
        FlowHost.SetHolidayLevels(0);
        if (c.Holiday) FlowHost.Tables.dicLevel51IndexMove.Add(5, new GameResourse.LevelIndexConfig { levelNo = 5, levelIndex = 6 });
        if (c.SavedFlag is { } flag) FlowHost.Save.ChangeNodeAttribute(c.Holiday ? "leveljieri5" : "level2", flag, "true");
        var steps = new List<string>();
        // Times are compared as text, which works because quarter-second frames add up without
        // rounding.
        EventManager.louCengKaiYe += s => steps.Add($"{Time.time} open");
        EventManager.loucengKaiYeAnim += s => steps.Add($"{Time.time} anim");
        EventManager.louCengKaiYeEffectDone += s => steps.Add($"{Time.time} done");
        EventManager.showJinDianTiYan += (floor, b51, number, index) => steps.Add($"{Time.time} offer {floor} {b51} {number} {index}");

        var shelf = new GameObject("Floor1");
        var bounce = shelf.AddComponent<TweenScale>();
        bounce.from = new Vector3(0.5f, 0.5f, 1);
        bounce.to = Vector3.One;
        // Left disabled so that the bounce starts only when the opening sequence enables it.
        bounce.enabled = false;
        var button = new GameObject("loucengkai1", shelf.transform).AddComponent<LoucengKaiScript>();
        button.nLouCeng = 1;
        // Set while the floor is at full size; at the bounce's starting scale of 0.5 the button
        // stands at (-100, 50), the place checked at the end.
        button.transform.position = new Vector3(-200, 100, 0);
        var start = Time.time;
        EventManager.InvokeLouCengKaiYeEffect(button);

        // No frame has run yet, so the construction effect must be created within the event call
        // itself.
        var construction = Assert.Single(Effects.mEffectList);
        Assert.Same(button.transform, construction.mParticle.transform.parent);
        _flow.Seconds(4);

        var expected = new List<string> { $"{start} open", $"{start + 1} anim", $"{start + 3} done" };
        // The offer shares its time with "done" but must come after it.
        if (c.Offer is not null) expected.Add($"{start + 3} offer {c.Offer}");
        Assert.Equal(expected, steps);
        Assert.Equal(Vector3.One, shelf.transform.localScale);
        var done = Effects.mEffectList.Single(e => e.mParticle.name == "LouCengDone").mParticle;
        Assert.Equal(new Vector3(5, 5, 5), done.transform.localScale);
        // Placed where the button stood when the bounce of its floor began (at half size).
        Assert.Equal(new Vector3(-100, 50, 0), done.transform.position);
    }

    [Fact]
    public void A_floor_button_destroyed_midway_ends_the_sequence_there()
    {
        var steps = new List<string>();
        // The "open" step is not recorded here because it is raised during the call, before the
        // button is destroyed.
        EventManager.loucengKaiYeAnim += s => steps.Add("anim");
        EventManager.louCengKaiYeEffectDone += s => steps.Add("done");
        var button = new GameObject("loucengkai1").AddComponent<LoucengKaiScript>();
        button.nLouCeng = 1;
        EventManager.InvokeLouCengKaiYeEffect(button);
        GameObject.Destroy(button.gameObject);
        _flow.Seconds(4);
        Assert.Empty(steps);
        // Ending early must also be quiet: a later step that threw on the destroyed button would
        // show up here.
        Assert.Empty(_flow.Errors);
    }
}
