using Engine;

namespace Game.Tests.Flow;

/// <summary>The wheel-or-interstitial decision after a first clear, a skip or a holiday win, and its stored counters.</summary>
public sealed class PacingTests : FlowTest
{
    private readonly Queue<float> _draws = new();
    private CommonUIs _host;
    private readonly ZhuanPanUI _wheel;

    public PacingTests()
    {
        CommonUIs.Draw = () => _draws.Count > 0 ? _draws.Dequeue() : throw new InvalidOperationException("the decision drew more often than the case gives");
        _wheel = new GameObject("ZhuanPanUI").AddComponent<ZhuanPanUI>();
        _wheel.gameObject.SetActive(false);
        _wheel.bStartScene = true;
        _host = NewHost();
    }

    /// <summary>The pop-up host as it comes alive: it reads the three counters from the preferences.</summary>
    private CommonUIs NewHost()
    {
        var go = GameObject.CreateInactive("CommonUIs");
        var host = go.AddComponent<CommonUIs>();
        host.mZhuanPanUI = _wheel;
        go.SetActive(true);
        return host;
    }

    private void Restart()
    {
        GameObject.Destroy(_host.gameObject);
        Frame();
        Prefs.Reload();
        _host = NewHost();
    }

    private static void Store(int zhuanPan, int chaPing, int either)
    {
        Prefs.SetInt("nLastZhuanPanLevel", zhuanPan);
        Prefs.SetInt("nLastChaPingLevel", chaPing);
        Prefs.SetInt("nlastZhuanPanOrChaPingLevel", either);
    }

    private void Decide(int no, bool b51, bool skip, params float[] draws)
    {
        foreach (var d in draws) _draws.Enqueue(d);
        Play(no, b51);
        EventManager.InvokeCheckZhuanPan(skip);
        Assert.Empty(_draws); // every given draw was used
    }

    private string Outcome(int spinsBefore)
    {
        var spins = Save.ZhuanPanCnt - spinsBefore;
        var parts = new List<string>();
        if (spins != 0) parts.Add($"spins{spins:+0;-0}");
        if (_host.bWillShowZhuanPan) parts.Add("wheel due");
        if (_wheel.gameObject.activeSelf) parts.Add("wheel open");
        if (InterstitialsShown > 0) parts.Add("interstitial");
        return parts.Count == 0 ? "nothing" : string.Join(", ", parts);
    }

    private static string Stored() =>
        $"{Prefs.GetInt("nLastZhuanPanLevel", 0)}/{Prefs.GetInt("nLastChaPingLevel", 0)}/{Prefs.GetInt("nlastZhuanPanOrChaPingLevel", 0)}";

    [Theory]
    // Main levels 1 to 11, nothing stored yet: d is the level number itself.
    [InlineData(1, false, new[] { 0.5f }, "nothing", "0/0/0")]
    [InlineData(1, false, new[] { 0f }, "spins+1, wheel due", "1/0/1")]          // only a draw of exactly 0
    [InlineData(2, false, new[] { 0.01f }, "nothing", "0/0/0")]
    [InlineData(3, false, new[] { 0.25f }, "spins+1, wheel due", "3/0/3")]
    [InlineData(3, false, new[] { 0.26f }, "nothing", "0/0/0")]
    [InlineData(4, false, new[] { 0.66f }, "spins+1, wheel due", "4/0/4")]
    [InlineData(4, false, new[] { 0.67f }, "nothing", "0/0/0")]
    [InlineData(5, false, new[] { 1f }, "spins+1, wheel due", "5/0/5")]
    [InlineData(11, false, new[] { 1f }, "spins+1, wheel due", "11/0/11")]
    [InlineData(5, true, new[] { 1f }, "spins+1, wheel open", "5/0/5")]          // the skip path opens the wheel at once
    // Level 6 hands over to the resort tour: nothing on either path, whatever the draw.
    [InlineData(6, false, new[] { 0f }, "nothing", "0/0/0")]
    [InlineData(6, true, new[] { 0f }, "nothing", "0/0/0")]
    public void Early_levels_grant_a_spin_by_the_levels_since_the_last_one(int no, bool skip, float[] draws, string outcome, string stored)
    {
        Decide(no, false, skip, draws);
        Assert.Equal(outcome, Outcome(0));
        Assert.Equal(stored, Stored());
    }

    [Theory]
    // last wheel, last interstitial, last of either, level, path, draws -> outcome, stored afterwards
    [InlineData(15, 10, 15, 20, false, new[] { 0.9f, 0.3f }, "interstitial", "15/20/20")]   // w/(w+a) = 1/3 > s
    [InlineData(15, 10, 15, 20, false, new[] { 0.9f, 0.34f }, "spins+1, wheel due", "20/10/20")]
    [InlineData(18, 10, 10, 20, false, new[] { 0.9f }, "interstitial", "18/20/20")]        // a wheel two levels back
    [InlineData(10, 18, 10, 20, false, new[] { 0.9f }, "spins+1, wheel due", "20/18/20")]  // an interstitial two levels back
    [InlineData(10, 10, 13, 14, false, new[] { 0f }, "nothing", "10/10/13")]               // d = 1 never acts from level 12 on
    [InlineData(10, 10, 12, 14, false, new[] { 0.59f, 0.4f }, "interstitial", "10/14/14")] // d = 2, p 0.6; w = a = 4, s 0.4 < 0.5
    [InlineData(10, 10, 12, 14, false, new[] { 0.6f }, "nothing", "10/10/12")]             // below p, not at it
    [InlineData(10, 10, 11, 14, false, new[] { 0.49f, 0.9f }, "spins+1, wheel due", "14/10/14")] // d = 3, p 0.5
    [InlineData(10, 10, 12, 14, true, new[] { 0.24f }, "spins+1, wheel open", "14/10/14")] // skip: d = 2, p 0.25
    [InlineData(10, 10, 12, 14, true, new[] { 0.25f }, "nothing", "10/10/12")]
    [InlineData(10, 10, 11, 14, true, new[] { 0.65f }, "spins+1, wheel open", "14/10/14")] // skip: d = 3, p 0.66
    [InlineData(10, 10, 10, 14, true, new[] { 0.999f }, "spins+1, wheel open", "14/10/14")]  // skip: d = 4, p 1
    public void Later_levels_choose_between_the_wheel_and_an_interstitial(int zhuanPan, int chaPing, int either, int no, bool skip, float[] draws, string outcome, string stored)
    {
        Store(zhuanPan, chaPing, either);
        Restart();
        Decide(no, false, skip, draws);
        Assert.Equal(outcome, Outcome(0));
        Assert.Equal(stored, Stored());
    }

    [Theory]
    [InlineData(true, 0.29f, "spins+1, wheel open")]
    [InlineData(true, 0.35f, "nothing")]
    [InlineData(false, 0.2f, "spins+1, wheel due")]
    [InlineData(false, 0.35f, "interstitial")]
    [InlineData(false, 0.4f, "interstitial")]
    [InlineData(false, 0.41f, "nothing")]
    public void Holiday_levels_have_fixed_odds_and_change_no_counter(bool skip, float r, string outcome)
    {
        Store(3, 4, 4);
        Restart();
        Decide(9, true, skip, r);
        Assert.Equal(outcome, Outcome(0));
        Assert.Equal("3/4/4", Stored());
        Assert.Equal((3, 4, 4), (_host.nLastZhuanPanLevel, _host.nLastChaPingLevel, _host.nlastZhuanPanOrChaPingLevel));
    }

    [Theory]
    [InlineData(false, 0.33f, "nothing")]     // withdrawn: the grant is taken back
    [InlineData(false, 0.32f, "spins+1, wheel due")]
    [InlineData(true, 0.5f, "nothing")]
    [InlineData(true, 0.1f, "spins+1, wheel open")]
    public void While_the_player_keeps_dismissing_the_wheel_most_grants_are_taken_back(bool skip, float t, string outcome)
    {
        Prefs.SetString("SkipedZHuanPan", "true");
        Save.ChangeNodeAttribute("ZhuanPan", "zhuanpancnt", "2");
        Decide(8, false, skip, 1f, t);
        Assert.Equal(outcome, Outcome(2));
    }

    [Fact]
    public void A_dismissal_flag_that_is_not_a_boolean_counts_as_not_dismissed()
    {
        Prefs.SetString("SkipedZHuanPan", "yes");
        Decide(8, false, false, 1f);
        Assert.Equal("spins+1, wheel due", Outcome(0));
    }

    [Fact]
    public void A_granted_skip_spin_opens_the_wheel_as_a_pacing_grant_with_the_special_sound()
    {
        Decide(7, false, true, 1f);
        Assert.True(_wheel.gameObject.activeSelf);
        Assert.False(_wheel.bStartScene);
        Assert.False(_host.bWillShowZhuanPan);
        Assert.False(_host.bStartScene);
    }

    [Fact]
    public void Each_decision_starts_by_dropping_a_grant_still_waiting_for_the_win_panel()
    {
        Decide(7, false, false, 1f);
        Assert.True(_host.bWillShowZhuanPan);
        Decide(8, false, false, 0.5f); // d = 1
        Assert.False(_host.bWillShowZhuanPan);
        Assert.Equal(1, Save.ZhuanPanCnt);
    }

    [Fact]
    public void The_counters_survive_a_restart_and_steer_the_next_decision()
    {
        Decide(8, false, false, 1f); // first grant stored at 8
        Assert.Equal("8/0/8", Stored());

        Restart();
        Assert.Equal((8, 0, 8), (_host.nLastZhuanPanLevel, _host.nLastChaPingLevel, _host.nlastZhuanPanOrChaPingLevel));
        Decide(9, false, false, 0f);   // d = 1 after the restart: only a draw of 0 grants
        Assert.Equal("9/0/9", Stored());

        Restart();
        // d = 4, p 1. No interstitial is stored yet, so the decision first takes this level as the last
        // wheel and interstitial (in memory only): w = 0, a wheel just came, the interstitial is chosen.
        Decide(13, false, false, 0.9f);
        Assert.Equal("interstitial", Outcome(2));
        Assert.Equal("9/13/13", Stored());

        Restart();
        Decide(17, false, false, 0.9f, 0.6f); // d = 4; w = 8, a = 4: 8 / 12 > 0.6, the interstitial again
        Assert.Equal("9/17/17", Stored());
        Restart();
        Assert.Equal((9, 17, 17), (_host.nLastZhuanPanLevel, _host.nLastChaPingLevel, _host.nlastZhuanPanOrChaPingLevel));
        Decide(21, false, false, 0.9f, 0.8f); // w = 12, a = 4: 12 / 16 = 0.75 < 0.8, the wheel
        Assert.Equal("21/17/21", Stored());
    }

    [Theory]
    [InlineData(5, 1, false, 0f)]
    [InlineData(5, 2, false, 0f)]
    [InlineData(5, 3, false, 0.25f)]
    [InlineData(5, 4, false, 0.66f)]
    [InlineData(5, 5, false, 1f)]
    [InlineData(5, 0, true, 1f)]
    [InlineData(5, -3, true, 1f)]
    [InlineData(12, 2, true, 0.25f)]
    [InlineData(12, 3, true, 0.66f)]
    [InlineData(12, 4, true, 1f)]
    [InlineData(12, 2, false, 0.6f)]
    [InlineData(12, 3, false, 0.5f)]
    [InlineData(40, 1, false, 0f)]
    [InlineData(40, 9, false, 1f)]
    public void The_odds_by_levels_since_the_last_wheel_or_interstitial(int no, int d, bool skip, float p) =>
        Assert.Equal(p, CommonUIs.ZhuanPanChance(no, d, skip));
}
