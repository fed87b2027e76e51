/*
 * Checks how GameCenterManager computes its scores, when it hands them to the leaderboard service,
 * and how LocalLeaderboard keeps its files. The constructor writes small collect and item tables,
 * loads them and installs a FakeLeaderboard. Tests then change the save through XmlHelper and read
 * what the fake recorded. Save and manager are reached through static instances, so Dispose has to
 * clear up after each test. The local leaderboard tests bypass the fake and work on real files in
 * the test's folder.
 */
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Services;

/// <summary>The three leaderboard scores, reported only while the player is signed in, and the local leaderboard file.</summary>
public sealed class LeaderboardTests : StaticStateTest
{
    private const string Level = GameCenterManager.HighestLevelBoard;
    private const string Assets = GameCenterManager.TotalAssetsBoard;
    private const string Popularity = GameCenterManager.PopularityBoard;

    private readonly TableFolder _tables;
    private readonly FakeLeaderboard _service = new();

    public LeaderboardTests()
    {
        // Made after the base has set device mode, so the tables come from this folder.
        _tables = new TableFolder();
        // Floors 0 to 37 with one item each, except floor 2 (three items) and floor 5 (four items).
        var floors = Enumerable.Range(0, 38).Select(id =>
        {
            // The single ids run from 1000 for floor 0 down to 963 for floor 37, so they meet
            // neither the ids of floors 2 and 5 nor those of the item table.
            var items = id switch { 2 => "201,202,203", 5 => "501,502,503,504", _ => (1000 - id).ToString() };
            // With two dollar signs only double braces are filled in; the single ones are the JSON
            // object's own.
            return $$"""{"id": {{id}}, "name": "floor {{id}}", "levelindex": {{id}}, "items": "{{items}}"}""";
        });
        _tables.Write("collect", "[" + string.Join(",\n", floors) + "]");
        _tables.Write("item", """
            [
              {"id": 11, "name": "a", "type": 1, "quality": 1, "value": 5, "award1": 0, "awardNum1": 0, "awardRate": 0, "desc": "", "icon": 1, "desc1": "", "desc2": "", "desc3": ""},
              {"id": 12, "name": "b", "type": 1, "quality": 1, "value": 7, "award1": 0, "awardNum1": 0, "awardRate": 0, "desc": "", "icon": 1, "desc1": "", "desc2": "", "desc3": ""},
              {"id": 13, "name": "c", "type": 1, "quality": 1, "value": 100, "award1": 0, "awardNum1": 0, "awardRate": 0, "desc": "", "icon": 1, "desc1": "", "desc2": "", "desc3": ""}
            ]
            """);
        // Both tables must be written before this call, which reads them from the folder.
        _tables.LoadAll();
        // The manager's state is static, so what an earlier test left is cleared before the fake
        // goes in.
        GameCenterManager.ResetForTests();
        GameCenterManager.Service = _service;
    }

    public override void Dispose()
    {
        // Clean-up runs in the reverse order of the set-up: manager, tables, then the base.
        GameCenterManager.ResetForTests();
        _tables.Dispose();
        base.Dispose();
    }

    private static XmlHelper Save => XmlHelper.GetInstance();
    private static GameCenterManager Boards => GameCenterManager.GetInstance();

    private void Sign(bool signedIn, bool supported = true)
    {
        _service.authenticated = signedIn;
        _service.isSupported = supported;
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)] // no service on this platform
    public void Scores_are_reported_only_while_signed_in(bool signedIn, bool supported, bool reported)
    {
        Save.ChangeNodeAttribute("level", "number", "25");
        Sign(signedIn, supported);

        Boards.ReportScore();
        Boards.ReportZongZiChan();
        Save.ChangeNodeAttribute("ZuanShi", "zuanshicnt", "40"); // every coin write reports the total assets

        // The order matters: the level from ReportScore, assets of 0 because no coins are stored
        // yet, then 40 from the coin write.
        var expected = reported ? new[] { (Level, 25L), (Assets, 0L), (Assets, 40L) } : Array.Empty<(string, long)>();
        Assert.Equal(expected, _service.Reports);
    }

    [Fact]
    public void The_total_assets_are_the_coins_and_200_for_every_item_of_an_open_floor_from_1_to_36()
    {
        Save.ChangeNodeAttribute("ZuanShi", "zuanshicnt", "120");
        // Floors 0 and 37 lie just outside the counted range and must add nothing. Floors 2 and 5
        // hold 3 + 4 = 7 items, so the total is 120 + 1400 = 1520.
        foreach (var floor in new[] { 0, 2, 5, 37 }) Save.ChangeNodeAttribute("LouCeng" + floor, "bOpen", "true");

        Assert.Equal(120 + 200 * 7, GameCenterManager.TotalAssets());
    }

    [Fact]
    public void Popularity_counts_owned_items_of_the_item_table_only()
    {
        Save.ChangeNodeAttribute("Item11", "bOwn", "true");
        Save.ChangeNodeAttribute("Item13", "bOwn", "true");
        // Owned but not in the item table: the write is stored, then its announcement finds no row.
        Assert.Throws<KeyNotFoundException>(() => Save.ChangeNodeAttribute("Item500", "bOwn", "true"));

        // The values of items 11 and 13 add up to 5 + 100. Item 12 is not owned, so its 7 is left
        // out, and item 500 has no value to add.
        Assert.Equal(105, GameCenterManager.Popularity());
    }

    [Theory]
    [InlineData(30L, false)] // the board holds more: nothing is reported
    [InlineData(25L, false)]
    [InlineData(24L, true)]
    [InlineData(null, true)] // the player has no entry yet: counts as 0
    public void After_a_sign_in_a_board_is_reported_only_when_it_holds_less_than_now(long? stored, bool reported)
    {
        Save.ChangeNodeAttribute("level", "number", "25");
        // Another player's 99 is above the 25 to be reported, so the reporting cases pass only if
        // the player's own entry is compared.
        _service.Boards[Level] = new List<LeaderboardScore> { new("someone else", 99) };
        if (stored is { } s) _service.Boards[Level].Add(new LeaderboardScore("me", s));
        _service.SignInAnswer = true;
        bool? answered = null;

        Boards.Authenticate(ok => answered = ok);

        Assert.True(answered);
        // Other boards may be reported after the sign-in too, so the list is narrowed to the level
        // board.
        Assert.Equal(reported ? new[] { (Level, 25L) } : Array.Empty<(string, long)>(), _service.Reports.Where(r => r.Board == Level));
    }

    [Fact]
    public void A_failed_sign_in_is_logged_and_loads_nothing()
    {
        _service.SignInAnswer = false;
        bool? answered = null;

        Boards.Authenticate(ok => answered = ok);

        // The callback is heard on failure as well; a null here would mean it was never called.
        Assert.False(answered);
        Assert.Empty(_service.Reports);
        Assert.Contains(Logs, l => l.Text == "Failed to authenticate");
    }

    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(false, false, 0)]
    public void The_leaderboard_screen_opens_only_while_signed_in(bool signedIn, bool answer, int opened)
    {
        Sign(signedIn);
        bool? answered = null;

        Boards.ShowLeaderboardUI(ok => answered = ok);

        // Signed out, the caller still gets an answer, false, and no screen opens.
        Assert.Equal(answer, answered);
        Assert.Equal(opened, _service.ScreensOpened);
    }

    [Fact]
    public void The_local_leaderboard_starts_signed_out_and_a_setting_signs_in()
    {
        // No settings file exists yet, which counts as signed out.
        var signedOut = LocalLeaderboard.FromDataFolder();
        Assert.False(signedOut.authenticated);
        signedOut.ReportScore(5, Level, _ => { });
        // A score reported while signed out is dropped, not kept for a later sign-in.
        Assert.Empty(signedOut.Scores(Level));

        File.WriteAllText(Path.Combine(Dir, LocalLeaderboard.SettingsFileName), """{ "signedIn": true, "userId": "p1" }""");
        var signedIn = LocalLeaderboard.FromDataFolder();
        Assert.True(signedIn.authenticated);
        signedIn.ReportScore(25, Level, _ => { });
        signedIn.ReportScore(20, Level, _ => { }); // a board keeps the player's best

        // A new instance reads the folder again, so this proves that the 25 reached the disk and
        // that the later 20 did not replace it.
        var reread = LocalLeaderboard.FromDataFolder();
        Assert.Equal(new[] { new LeaderboardScore("p1", 25) }, reread.Scores(Level));
    }

    [Theory]
    [InlineData("""{ "signedIn": "yes" }""")]
    [InlineData("not json")]
    [InlineData("[]")]
    public void An_unreadable_sign_in_setting_keeps_the_player_signed_out_and_names_the_file(string text)
    {
        // The three texts fail in different ways: a value of the wrong type, text that does not
        // parse, and valid JSON that is not an object.
        File.WriteAllText(Path.Combine(Dir, LocalLeaderboard.SettingsFileName), text);

        Assert.False(LocalLeaderboard.FromDataFolder().authenticated);
        Assert.Contains(Errors, e => e.Contains(LocalLeaderboard.SettingsFileName, StringComparison.Ordinal));
    }

    [Fact]
    public void An_unreadable_scores_file_is_kept_aside_and_the_boards_start_empty()
    {
        var path = Path.Combine(Dir, LocalLeaderboard.ScoresFileName);
        File.WriteAllText(path, "{ broken");

        var boards = LocalLeaderboard.FromDataFolder();

        Assert.Empty(boards.Scores(Level));
        // The broken file is moved, not copied, so its old name is free for new scores.
        Assert.False(File.Exists(path));
        Assert.Single(Directory.GetFiles(Dir, LocalLeaderboard.ScoresFileName + "_*_corrupt"));
    }

    [Fact]
    public void The_scene_object_replaces_the_plain_instance_on_its_first_frame()
    {
        var plain = Boards;
        // Without a scene object, repeated calls must return the same plain instance.
        Assert.Same(plain, GameCenterManager.GetInstance());
        var world = new World();
        World.Current = world;
        var scene = new GameObject("GameCenterManager", null, world).AddComponent<GameCenterManager>();
        // The swap is checked after one step of the world, because adding the component alone is
        // not what the test relies on.
        world.Step(0.016f);

        Assert.Same(scene, GameCenterManager.GetInstance());
        // The scene object's three score fields must hold the same board names as the constants
        // used for reporting.
        Assert.Equal((Level, Assets, Popularity), (scene.score_1, scene.score_2, scene.score_3));
    }
}
