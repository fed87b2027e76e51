/*
 * Plays both GuideUI tutorials over the live screens of a FlowWorld. mGuide holds the tutorial and
 * nStep the step, and UpdateGuide lays a step out: text, mask, hand and a copy of the object it
 * points at. Tapping the copy either presses the real button or runs the guide's own action, while
 * other steps move on by Next, by an event or when an object appears. Tutorial 2 also keeps its
 * step in Prefs under Guide2StepPref, which together with the save's guide2 mark decides whether
 * it resumes after a restart.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Flow;

/// <summary>The two tutorials over the live screens: their steps, the copies they point at, their end, and resuming the resort tour.</summary>
[Collection(StaticsCollection.Name)]
public sealed class TutorialTests
{
    /// <summary>
    /// The screens have to exist before the start screen is asked for, or nothing would answer the
    /// event. Passing false leaves out the opening show, and two frames let the home screen come
    /// up.
    /// </summary>
    private static FlowWorld HomeWithGuide(int levels = 25)
    {
        var w = new FlowWorld(levels);
        w.UseScreens();
        EventManager.InvokeShowStartScene(false);
        w.Frames(2);
        return w;
    }

    /// <summary>
    /// A destroyed copy can still be referenced by the field, so it is reported as null as well; a
    /// plain null check would take it for a live one.
    /// </summary>
    private static GameObject? Copy(GuideUI guide) => guide.mCloneObj is { IsDestroyed: false } c ? c : null;

    private static GameObject NextButton(GuideUI guide) => guide.mNextBtn.gameObject;

    /// <summary>Puts tutorial 2 at a step as if the player had got there.</summary>
    private static void At(GuideUI guide, int step)
    {
        // Goes round the showGuide event and its choice of a starting step. UpdateGuide comes last
        // because it builds the step from the two fields written before it.
        guide.gameObject.SetActive(true);
        guide.mGuide = 2;
        guide.nStep = step;
        guide.UpdateGuide();
    }

    [Fact]
    public void Tutorial_one_leads_from_the_welcome_through_Start_to_the_first_level()
    {
        using var w = HomeWithGuide();
        var guide = w.Guide!;
        EventManager.InvokeShowGuide(1);
        w.Frames(2);

        Assert.Equal(0, guide.nStep);
        Assert.Equal("欢迎来到\n妙匣度假村", guide.mGuideLabel.text);
        // The welcome is only a bubble with a Next button, so there is no hand yet.
        Assert.False(guide.mShouSprite.gameObject.activeSelf);

        w.Tap(NextButton(guide));
        Assert.Equal(1, guide.nStep);
        Assert.Equal(1, w.Save.LastLevel);
        Assert.Equal("StartBtn", Copy(guide)!.name);
        Assert.True(guide.mShouSprite.gameObject.activeSelf);
        // With a copy to tap, Next is hidden: the player can only go on by pressing Start.
        Assert.False(NextButton(guide).activeSelf);

        w.Tap(Copy(guide)!); // the copy presses the real Start button
        w.Frames(2);
        Assert.True(w.LevelSelect!.gameObject.activeSelf);
        // The step moves on once the level list is open, and the copy is now taken from an object
        // in that list.
        Assert.Equal(2, guide.nStep);
        Assert.False(guide.mGuideBg.activeSelf);
        Assert.Equal("testguide", Copy(guide)!.name);

        // Emptied so that the last tap is seen alone; the comparison also fixes that the tutorial
        // is reported done before the level launches.
        w.Events.Clear();
        w.Tap(Copy(guide)!);

        Assert.Equal(["guideDone 1", "launch 1 index 1"], w.Events);
        Assert.False(guide.gameObject.activeSelf);
        Assert.Equal(1, w.Save.Guide1);
        Assert.Equal(1, w.Save.LastLevel);
        // One entry for the whole tutorial, so the steps in between report nothing under that
        // prefix.
        Assert.Equal(["GuideDone:1"], w.Analytics.Where(a => a.StartsWith("Guide", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_copy_and_the_hand_follow_a_list_scrolled_under_them()
    {
        using var w = HomeWithGuide();
        var guide = w.Guide!;
        EventManager.InvokeShowGuide(1);
        w.Frames(1);
        w.Tap(NextButton(guide));
        w.Tap(Copy(guide)!);
        w.Frames(2);
        var live = guide.mPrefabObj!;

        // Moves the list, and with it the real item, by 120. One frame later the copy must lie on
        // the item again and the hand must keep its offset of 80 right and 80 down from the copy.
        w.LevelSelect!.mTable.localPosition += new Vector3(0, 120, 0);
        w.Frames(1);

        Assert.Equal(live.transform.position, Copy(guide)!.transform.position);
        Assert.Equal(Copy(guide)!.transform.position + new Vector3(80, -80, 0), guide.mShouSprite.transform.position);
    }

    /// <summary>
    /// From step 4 on, Next adds two: an even step follows 4, 6, 8 and an odd one 5, 7, 9. Steps 1,
    /// 3 and 8 ignore Next, because each needs something else to happen first.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 3)]
    [InlineData(4, 6)]
    [InlineData(5, 7)]
    [InlineData(6, 8)]
    [InlineData(7, 9)]
    [InlineData(1, 1)] // waits for the snail
    [InlineData(3, 3)] // waits for the floor to open
    [InlineData(8, 8)] // waits for Start
    public void Next_moves_the_resort_tour_by_its_table(int from, int to)
    {
        using var w = HomeWithGuide();
        var guide = w.Guide!;
        At(guide, from);

        guide.OnNextClick(guide.gameObject);

        Assert.Equal(to, guide.nStep);
    }

    [Theory]
    [InlineData(5, "RewardBtn", "每日签到都有奖励拿哦~")]
    [InlineData(6, "51Btn", "还有神秘的妙匣星球大冒险等着你挑战！")]
    [InlineData(7, "RankBtn", "全国最顶尖妙匣王者们的名次都在这里哦～不服来战！")]
    public void On_the_pointing_steps_any_tap_goes_on(int step, string pointsAt, string text)
    {
        using var w = HomeWithGuide();
        var guide = w.Guide!;
        At(guide, step);
        Assert.Equal(pointsAt, Copy(guide)!.name);
        Assert.Equal(text, guide.mGuideLabel.text);
        Assert.True(guide.mMaskTop.gameObject.activeSelf);
        w.Frames(1);

        // The point is picked without regard to where the copy lies, since on these steps the
        // place of the tap does not matter.
        w.TapAt(new Vector3(-300, -300, 0));

        Assert.Equal(step + 2, guide.nStep);
        // From 5 the tour lands on 7, which keeps the mask; from 6 it lands on 8 and from 7 on 9,
        // and both drop it.
        Assert.Equal(step + 2 <= 7, guide.mMaskTop.gameObject.activeSelf); // only step 7 points out another button
    }

    [Theory]
    [InlineData(2, 3, true, 4)]  // the tour's own floor opening goes on
    [InlineData(2, 4, true, 4)]  // later openings leave the tour where it is
    [InlineData(2, 6, true, 6)]
    [InlineData(1, 1, true, 1)]
    [InlineData(2, 3, false, 3)] // no tour under way
    public void Only_the_tours_floor_opening_moves_its_step(int tutorial, int step, bool running, int after)
    {
        using var w = HomeWithGuide();
        var guide = w.Guide!;
        guide.gameObject.SetActive(true);
        guide.mGuide = tutorial;
        guide.nStep = step;
        // Switched off after the fields are set, so tutorial 2 still stands at step 3 and only the
        // inactive panel can keep the step from moving.
        if (!running) guide.gameObject.SetActive(false);

        EventManager.InvokeLouCengKaiYeEffectDone(new GameObject("floor").AddComponent<LoucengKaiScript>());

        Assert.Equal(after, guide.nStep);
    }

    [Fact]
    public void The_floor_step_copies_the_first_floors_button_and_its_tap_opens_the_floor_once()
    {
        using var w = HomeWithGuide();
        w.SetLevel(5); // floor 1 opens from level 5 on
        var guide = w.Guide!;
        var button = new GameObject("loucengkai1");
        button.transform.localPosition = new Vector3(0, -200, 0);
        // The size and the hit box go on the real button before the step begins, since the guide
        // takes its copy from this object.
        button.AddComponent<Sprite>().width = 200;
        button.GetComponent<Sprite>()!.height = 100;
        button.AddComponent<HitBox>();
        var floor = button.AddComponent<LoucengKaiScript>();
        // If the copy passed its tap on to the real button, this text would appear beside the
        // floor opening and fail the comparison below.
        ClickListener.Get(button).onClick += _ => w.Events.Add("the resort's own handler");
        At(guide, 3);
        w.Events.Clear();

        w.Frames(120); // the building scrolls, then the button is copied
        Assert.Equal("loucengkai1", Copy(guide)?.name);
        Assert.Equal(1, Copy(guide)!.GetComponent<LoucengKaiScript>()!.nLouCeng);
        Assert.Equal(Copy(guide)!.transform.position + new Vector3(80, -130, 0), guide.mShouSprite.transform.position);

        w.Tap(Copy(guide)!);
        Assert.Equal(["open floor loucengkai1"], w.Events);
        // The copy goes with the first tap, so there is nothing left to press a second time while
        // the floor opens.
        Assert.Null(Copy(guide));

        // The tap alone does not move the step; the end of the opening effect does, from 3 to 4.
        EventManager.InvokeLouCengKaiYeEffectDone(floor);
        Assert.Equal(4, guide.nStep);
        Assert.True(guide.mMaskBg.gameObject.activeSelf);
        Assert.Equal("playerbgGuide", Copy(guide)!.name);
    }

    [Fact]
    public void Without_a_floor_to_open_the_resort_tour_ends()
    {
        using var w = HomeWithGuide();
        var guide = w.Guide!;
        At(guide, 3);

        // As many frames as the floor step gets above to scroll and find its button, but here
        // there is none to find.
        w.Frames(120);

        Assert.False(guide.gameObject.activeSelf);
        Assert.Equal(1, w.Save.Guide2);
        // Removing the stored step matters as much as the mark in the save: with guide2 at 1 and a
        // step still stored, a restart would resume the tour.
        Assert.False(Prefs.HasKey(GuideUI.Guide2StepPref));
    }

    [Fact]
    public void Start_at_the_last_step_finishes_the_tour_and_launches_the_next_level()
    {
        using var w = HomeWithGuide();
        var guide = w.Guide!;
        // The launch at the end goes to the level after this one, hence level 7 below.
        GameScene.mCurrentLevelNo = 6;
        At(guide, 6);
        // Next from step 6 leads to 8, the step that waits for Start.
        guide.OnNextClick(guide.gameObject);
        Assert.True(guide.CheckNeedJump());
        w.Events.Clear();

        w.Tap(Copy(guide)!);

        Assert.Equal(["guideDone 2", "launch 7 index 7"], w.Events);
        // 9 lies past the last step, and from there CheckNeedJump no longer holds.
        Assert.Equal(9, guide.nStep);
        Assert.False(guide.gameObject.activeSelf);
        Assert.Equal(1, w.Save.Guide2);
        Assert.False(guide.CheckNeedJump());
    }

    [Fact]
    public void A_step_whose_object_is_missing_lets_the_player_on_instead_of_blocking()
    {
        using var w = HomeWithGuide();
        var guide = w.Guide!;
        At(guide, 1); // the level screen's resort button is not there

        Assert.Null(Copy(guide));
        // With no copy to tap, an active blocker would trap the player on a step that cannot be
        // finished.
        Assert.False(guide.mBlocker!.activeSelf);
        Assert.False(guide.mShouSprite.gameObject.activeSelf);

        // The guide keeps looking while it waits: one frame after the object appears, the step
        // goes from 1 to 2 and the blocker returns.
        new GameObject("woniuRootguide").AddComponent<Sprite>();
        w.Frames(1);
        Assert.Equal(2, guide.nStep);
        Assert.True(guide.mBlocker.activeSelf);
    }

    [Fact]
    public void The_resort_step_points_at_the_resort_button_then_waits_for_the_snail_out_of_the_way()
    {
        using var w = HomeWithGuide();
        var guide = w.Guide!;
        var levelScreen = new GameObject("LevelScreen");
        // A child of the level screen, so that hiding the screen hides the button too.
        var button = new GameObject(GuideUI.ResortButtonName, levelScreen.transform);
        button.transform.localPosition = new Vector3(-392, 722, 0);
        button.AddComponent<Sprite>().width = 96;
        button.GetComponent<Sprite>()!.height = 96;
        button.AddComponent<HitBox>();
        // Plays the part of the level screen's own handler: it leaves the level and shows the home
        // screen.
        ClickListener.Get(button).onClick += _ =>
        {
            levelScreen.SetActive(false);
            EventManager.InvokeShowStartScene(false);
        };
        EventManager.InvokeShowStartScene(false);
        levelScreen.SetActive(true);
        At(guide, 0);
        w.Tap(NextButton(guide));

        Assert.Equal(1, guide.nStep);
        Assert.Equal(GuideUI.ResortButtonName, Copy(guide)!.name);
        Assert.True(guide.mShouSprite.gameObject.activeSelf);
        Assert.True(guide.mGuideBg.activeSelf);
        Assert.True(guide.mBlocker!.activeSelf);

        w.Tap(Copy(guide)!); // the copy presses the real button: home
        w.Frames(1);
        // Still step 1, now in its second half: the button has been pressed, and bubble, hand,
        // copy and blocker stay away until the snail is there.
        Assert.Equal(1, guide.nStep);
        Assert.Null(Copy(guide));
        Assert.False(guide.mGuideBg.activeSelf);
        Assert.False(guide.mShouSprite.gameObject.activeSelf);
        Assert.False(guide.mBlocker.activeSelf);

        levelScreen.SetActive(true); // a later level keeps the resort button: the bubble does not come back
        w.Frames(2);
        Assert.False(guide.mGuideBg.activeSelf);
        Assert.Null(Copy(guide));

        levelScreen.SetActive(false);
        // The snail's arrival, not the return home, ends the step.
        new GameObject(GuideUI.SnailName).AddComponent<Sprite>();
        w.Frames(1);
        Assert.Equal(2, guide.nStep);
        Assert.True(guide.mGuideBg.activeSelf);
    }

    // ---- a restart during the resort tour ----

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 1)] // the floor was not opened yet: the tour starts over at the resort
    [InlineData(4, 4)]
    [InlineData(6, 6)]
    [InlineData(8, 8)]
    public void After_a_restart_the_resort_tour_resumes(int reached, int resumed)
    {
        using var w = HomeWithGuide();
        w.SetLevel(6);
        w.Write("Guide", "guide1", 1);
        w.Write("Guide", "guide2", 1); // written by the chest panel as the tour began
        // The step stored before the restart. The cases below 4 fall back to 1, while 4, 6 and 8
        // are taken up as they are.
        Prefs.SetInt(GuideUI.Guide2StepPref, reached);
        // Holds here because both marks are present: guide2 is set in the save and a step is
        // stored.
        Assert.True(GuideUI.HasUnfinishedGuide2);

        EventManager.InvokeShowGuide(2);

        Assert.Equal(resumed, w.Guide!.nStep);
        Assert.Equal(6, GameScene.mCurrentLevelNo); // so Start at the end still launches level 7
        if (resumed == 1) Assert.False(w.Guide.mGuideBg.activeSelf); // back at the resort, it waits for the snail unseen
    }

    [Fact]
    public void A_tour_the_chest_starts_afresh_begins_at_its_first_step()
    {
        using var w = HomeWithGuide();
        // guide2 is not set in this save, so the stored 6 does not count as a tour under way; the
        // start at 0 overwrites it.
        Prefs.SetInt(GuideUI.Guide2StepPref, 6); // left over from an old save
        EventManager.InvokeShowGuide(2);
        Assert.Equal(0, w.Guide!.nStep);
        // The default of -1 tells a stored 0 from a missing key.
        Assert.Equal(0, Prefs.GetInt(GuideUI.Guide2StepPref, -1));
    }

    [Theory]
    [InlineData(0, 0, false, "showGuide 1")]
    [InlineData(1, 1, true, "showGuide 2")]
    [InlineData(1, 1, false, "")]
    [InlineData(1, 0, true, "")] // a tour the chest has not started yet
    public void The_opening_show_hands_over_to_the_tutorial_that_is_due(int guide1, int guide2, bool tourUnderWay, string raised)
    {
        using var w = new FlowWorld();
        w.UseScreens();
        w.Write("Guide", "guide1", guide1);
        w.Write("Guide", "guide2", guide2);
        // guide2 is 1 for a running tour and for a finished one alike; only the stored step, which
        // is removed at the end, tells them apart.
        if (tourUnderWay) Prefs.SetInt(GuideUI.Guide2StepPref, 4);

        EventManager.InvokeShowStartScene(true);
        // Enough frames for the opening show to play out, which the inactive mKaiChang confirms
        // below.
        w.Frames(240);

        // An empty expectation means that no tutorial may be raised at all, not one with an empty
        // name.
        Assert.Equal(raised.Length == 0 ? [] : [raised], w.Events.Where(e => e.StartsWith("showGuide", StringComparison.Ordinal)));
        Assert.False(w.Home!.mKaiChang.activeSelf);
    }
}
