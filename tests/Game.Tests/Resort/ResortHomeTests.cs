using System.Numerics;
using Engine;
using Game.Tests.Core;
using Game.Tests.Flow;

namespace Game.Tests.Resort;

/// <summary>The resort on the home screen: the tutorial's scroll to floor 1, the collect-all button and the layout around the building.</summary>
[Collection(StaticsCollection.Name)]
public sealed class ResortHomeTests
{
    private const string Screen = "Prefab/Screens/StartScene";

    /// <summary>Half the design screen's height: a point further from the centre is off the screen.</summary>
    private const float HalfScreen = 960f;

    private static StartScene ShowHome(FlowWorld w)
    {
        StartScene.bShouldShowStartScene = false;
        var home = w.Show(Screen).GetComponent<StartScene>()!;
        w.Frames(1);
        return home;
    }

    private static DaLouScrollView Scroll(StartScene home) => home.mResortScroll!;

    [Theory]
    [InlineData(-960f, 0f)]     // at the street: floor 1 already in view
    [InlineData(-6000f, 0f)]    // scrolled half way up the building
    [InlineData(-11340f, 0f)]   // at the roof
    [InlineData(-6000f, 100f)]  // the scene panel's place does not push the button away
    public void The_tutorial_scroll_brings_floor_1s_open_button_on_screen_then_reports_its_end(float startY, float panelY)
    {
        using var w = new FlowWorld();
        var home = ShowHome(w);
        var events = new List<string>();
        EventManager.updateLouCengPosFinish += () => events.Add("scrolled");
        home.mChangJingPanel.transform.localPosition = new Vector3(0, panelY, 0);
        Scroll(home).SetContentY(startY);
        var building = home.mBgRoot.transform;

        EventManager.InvokeUpdateLouCengPos();
        Assert.Equal(startY, building.localPosition.Y); // the glide starts where the building was
        Assert.Empty(events);
        w.Frames(90);

        Assert.Equal(["scrolled"], events);
        var button = home.mShouJiItems!.mLouCengKaiYeList[0];
        Assert.Equal("loucengkai1", button.name);
        var y = button.transform.position.Y;
        Assert.InRange(y, -HalfScreen + 140, HalfScreen - 140);
        Assert.InRange(building.localPosition.Y, Math.Min(Scroll(home).mMinY, Scroll(home).mMaxY), Scroll(home).mMaxY);
    }

    [Fact]
    public void The_tutorial_scroll_moves_the_resorts_building_inside_its_view_not_the_whole_resort()
    {
        using var w = new FlowWorld();
        var home = ShowHome(w);
        var resort = home.mShouJiItems!.transform;
        var before = resort.position;
        Scroll(home).SetContentY(-6000f);

        EventManager.InvokeUpdateLouCengPos();
        w.Frames(90);

        Assert.Same(Scroll(home).mContent, home.mBgRoot.transform);
        Assert.Equal(before, resort.position);
        Assert.Equal(Scroll(home).mMaxY, home.mBgRoot.transform.localPosition.Y);
    }

    [Theory]
    [InlineData(690f, -960f)]     // low points: the view stops at the street
    [InlineData(6000f, -6000f)]   // within the range: centred
    [InlineData(20000f, -11340f)] // above the roof: the view stops at the top
    public void Centring_on_a_point_of_the_building_stays_within_the_scroll(float contentLocalY, float expected)
    {
        using var w = new FlowWorld();
        var home = ShowHome(w);

        Assert.Equal(expected, Scroll(home).CenterY(contentLocalY));
        Scroll(home).CenterOn(contentLocalY);
        Assert.Equal(expected, home.mBgRoot.transform.localPosition.Y);
    }

    [Fact]
    public void The_collect_all_button_wears_the_resort_art_and_opens_the_collect_all_panel()
    {
        using var w = new FlowWorld();
        var home = ShowHome(w);
        var opened = 0;
        EventManager.showYiJianShouYIUI += () => opened++;

        Assert.Equal("Resort/btn_collect_all", home.mYiJianShouQuJinBi.GetComponent<Sprite>()!.spriteName);
        home.mYiJianShouQuJinBi.SetActive(true);
        w.Tap(home.mYiJianShouQuJinBi);

        Assert.Equal(1, opened);
    }

    [Fact]
    public void The_flying_coin_flies_to_a_badge_beside_it()
    {
        using var w = new FlowWorld();
        var popUp = GameObject.Instantiate("Prefab/Resort/GetLouCengShouYiUI").GetComponent<GetLouCengShouYiUI>()!;

        // The flight's end is the badge's local position, so the two must share a parent.
        Assert.NotNull(popUp.mPlayerRoot);
        Assert.Same(popUp.mJinBiTweenPosition!.transform.parent, popUp.mPlayerRoot!.transform.parent);
    }

    /// <summary>The home screen's side buttons and captions (x half-extent of their art).</summary>
    private static IEnumerable<(string Name, float Left, float Right, float Bottom, float Top)> SideButtons(StartScene home)
    {
        foreach (var sprite in home.mAllRoot.transform.Find("UI")!.gameObject.GetComponentsInChildren<Sprite>())
        {
            var p = sprite.transform.position;
            if (MathF.Abs(p.X) < 300 || sprite.alpha == 0) continue;
            yield return (sprite.name, p.X - sprite.width / 2f, p.X + sprite.width / 2f, p.Y - sprite.height / 2f, p.Y + sprite.height / 2f);
        }
    }

    [Fact]
    public void The_coin_bubbles_of_the_floors_stay_clear_of_the_home_screens_side_buttons()
    {
        using var w = new FlowWorld();
        var home = ShowHome(w);
        var buttons = SideButtons(home).ToList();
        Assert.NotEmpty(buttons);

        foreach (var bubble in home.mShouJiItems!.mLouCengJinBiList)
        {
            var sprite = bubble.GetComponent<Sprite>()!;
            var x = bubble.transform.position.X;
            var left = x - sprite.width / 2f;
            var right = x + sprite.width / 2f;
            foreach (var button in buttons)
                Assert.False(left < button.Right && right > button.Left,
                    $"{bubble.name} (x {left}..{right}) runs under the side button {button.Name} (x {button.Left}..{button.Right})");
        }
    }
}
