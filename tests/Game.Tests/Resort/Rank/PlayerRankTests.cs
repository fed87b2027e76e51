/*
 * Checks that the profile, its gift rows and the home screen's badge agree on the player's rank.
 * The constructor builds the profile and the real home screen, from which it takes the badge.
 * Tests then set table sizes and save values, call ShowProfile to refill the profile, and read its
 * labels and rows; the badge is refreshed by its own methods or by events. Table and save changes
 * must come before ShowProfile, since the figures are filled in when the profile is shown.
 * Launches and chests are read as text lines from Raised.
 */
using Engine;
using Game.Tests.Resort.Rewards;

namespace Game.Tests.Resort.Rank;

/// <summary>The rank badge, the profile with its figures and rank gifts, on the shipped tables.</summary>
public sealed class PlayerRankTests : RewardPanelTest
{
    private readonly PlayerInfoPopUpUI _profile;
    private readonly PlayerInfoUI _badge;

    public PlayerRankTests()
    {
        // Turns a level launch into one line of text: level number, index, then the two flags. The
        // launch test compares that line.
        EventManager.showGameScene += () => Raised.Add($"play {GameScene.mCurrentLevelNo} {GameScene.mCurrentLevelIndex} {GameScene.b51Level} {GameScene.bFromLouCeng}");
        _profile = Build<PlayerInfoPopUpUI>("Prefab/Resort/PlayerInfoPopUp");
        var home = GameObject.Instantiate("Prefab/Screens/StartScene", UiRoot.transform);
        // The badge sits under AllRoot, so both levels are switched on before it is looked up and
        // the frame below runs.
        home.SetActive(true);
        home.transform.Find("AllRoot")!.gameObject.SetActive(true);
        _badge = home.transform.Find("AllRoot/UI/TopLeft/playerbgGuide")!.gameObject.GetComponent<PlayerInfoUI>()!;
        Frame();
    }

    /// <summary>The main sequence holds <paramref name="count"/> levels.</summary>
    private static void MainLevels(int count)
    {
        // Trims from the end or appends up to the wanted count. Going from 54 to 160 adds levels
        // 55 to 160 with indexes 1055 to 1160. Existing numbers must run from 1 without gaps, or
        // Add would meet a number already present.
        var rows = Tables.dicLevelIndexMode;
        while (rows.Count > count) rows.RemoveAt(rows.Count - 1);
        for (var no = rows.Count + 1; no <= count; no++) rows.Add(no, new GameResourse.LevelIndexConfig { levelNo = no, levelIndex = 1000 + no });
    }

    private static void SetLevel(int level) => Write("level", "number", level);

    private static void Claim(int rank) => Write("LevelUpIndexGift" + rank, "bOwn", "true");

    private void ShowProfile()
    {
        // Switching off first makes the next line a real activation even if the profile was
        // already open, so it is filled again.
        _profile.gameObject.SetActive(false);
        _profile.gameObject.SetActive(true);
        Frame();
    }

    /// <summary>
    /// Progress is the highest cleared level over the number of levels, to one decimal: 7 of 54
    /// gives 13.0%, 45 of 160 gives 28.1%. IQ is 100 plus the cleared level. Rank 2 begins exactly
    /// at level 8, and level 45 already counts as rank 4.
    /// </summary>
    public static TheoryData<string, int, int, string, string, string> Figures => new()
    {
        // case, levels in the main sequence, highest cleared, rank number, progress, IQ
        { "a new player", 54, 0, "1", "0.0%", "IQ:100" },
        { "just short of rank 2", 54, 7, "1", "13.0%", "IQ:107" },
        { "exactly at rank 2", 54, 8, "2", "14.8%", "IQ:108" },
        { "between ranks 3 and 4", 160, 45, "4", "28.1%", "IQ:145" },
        { "at the last rank", 160, 125, "7", "78.1%", "IQ:225" },
        { "past every rank", 160, 160, "7", "100.0%", "IQ:260" },
    };

    [Theory]
    [MemberData(nameof(Figures))]
    public void The_profile_and_badge_show_the_rank_progress_and_IQ_of_the_highest_cleared_level(string why, int levels, int level,
        string rank, string progress, string iq)
    {
        MainLevels(levels);
        SetLevel(level);
        ShowProfile();
        // The expected title and pictures come from the table row of the expected rank, so only
        // the rank number is written out in the cases.
        var row = Tables.dicLevelUp[int.Parse(rank)];
        Assert.True(rank == _profile.mPlayerLevel.text, why);
        Assert.Equal(row.titlename, _profile.mPlayerRank.text);
        Assert.Equal(row.touxiangIcon, _profile.mPlayerIcon.spriteName);
        Assert.Equal(row.quanshenIcon, _profile.mPlayerIconBig.spriteName);
        Assert.Equal(progress, _profile.mRankLabel.text);
        Assert.Equal(iq, _profile.mIQLabel.text);

        // The badge works out the rank by itself and must land on the same row.
        _badge.SetPlayerUI();
        Assert.Equal(rank, _badge.mPlayerLevel.text);
        Assert.Equal(row.touxiangIcon, _badge.mPlayerIcon.spriteName);
    }

    [Fact]
    public void Popularity_counts_every_owned_item_and_fixed_assets_the_items_of_open_shop_floors()
    {
        ShowProfile();
        // A new player owns rank 1's emblem and nothing else, and no floor is open.
        Assert.Equal("人气:" + Item(51).mRenQi, _profile.mRenQiLabel.text);
        Assert.Equal("0", _profile.mGuDingZiChanCntLabel.text);

        // Two items join the emblem with id 51 that a new player already owns, so popularity is
        // the sum of three.
        Own(124, 134);
        Write("LouCeng1", "bOpen", "true");
        Write("LouCeng3", "bOpen", "true");
        Write("LouCeng0", "bOpen", "true"); // the ground never counts
        Write("ZuanShi", "zuanshicnt", 777);
        ShowProfile();

        Assert.Equal("人气:" + (Item(51).mRenQi + Item(124).mRenQi + Item(134).mRenQi), _profile.mRenQiLabel.text);
        // Assets count the items listed for an open floor, owned or not, at 200 each; floor 1's
        // four items make 800.
        var assets = (Tables.dicLouCengList[1].mItemList.Count + Tables.dicLouCengList[3].mItemList.Count) * 200;
        Assert.Equal(assets.ToString(), _profile.mGuDingZiChanCntLabel.text);
        Assert.Equal("777", _profile.mXianJinLiuCntLabel.text);
    }

    [Fact]
    public void A_new_players_save_owns_rank_ones_emblem_and_nothing_else()
    {
        // Compares the whole list of owned ids, so any additional starting item fails. The
        // popularity figures above build on this starting state.
        Assert.Equal(new[] { 51 }, Save.dic_itemsInfo.Values.Where(i => i.bOwn).Select(i => i.nId));
    }

    /// <summary>What the profile lists: "rank:state" with state locked, claim or done.</summary>
    private IEnumerable<string> GiftRows() => _profile.mPlayerLevelItemList.Select(r =>
        r.nIndex + ":" + (r.mRewardBtn.activeSelf ? "claim" : r.mQianWangBtn.activeSelf ? "locked" : "done"));

    /// <summary>
    /// Rows start at rank 2, as rank 1 has no gift. A rank whose level lies beyond the main
    /// sequence gets no row, so 54 levels end at rank 4 even for a save at level 60. The dot is
    /// expected exactly when some row is claimable.
    /// </summary>
    public static TheoryData<string, int, int, int[], string[], bool> Gifts => new()
    {
        // case, main levels, highest cleared, ranks claimed, rows, dot
        { "new player", 160, 0, [], ["2:locked", "3:locked", "4:locked", "5:locked", "6:locked", "7:locked"], false },
        { "rank 2 reached", 160, 8, [], ["2:claim", "3:locked", "4:locked", "5:locked", "6:locked", "7:locked"], true },
        { "rank 2 claimed", 160, 8, [2], ["2:done", "3:locked", "4:locked", "5:locked", "6:locked", "7:locked"], false },
        { "the last rank reached", 160, 125, [2, 3, 4, 5, 6], ["2:done", "3:done", "4:done", "5:done", "6:done", "7:claim"], true },
        { "everything claimed", 160, 160, [2, 3, 4, 5, 6, 7], ["2:done", "3:done", "4:done", "5:done", "6:done", "7:done"], false },
        { "ranks beyond the main sequence are left out", 54, 54, [2, 3, 4], ["2:done", "3:done", "4:done"], false },
        { "an old save past the main sequence counts no absent rank", 54, 60, [2, 3, 4], ["2:done", "3:done", "4:done"], false },
        { "the shipped levels, rank 4 waiting", 54, 40, [2, 3], ["2:done", "3:done", "4:claim"], true },
    };

    [Theory]
    [MemberData(nameof(Gifts))]
    public void Gift_rows_and_the_badges_dot_walk_the_same_ranks_up_to_the_last(string why, int levels, int level, int[] claimed,
        string[] rows, bool dot)
    {
        MainLevels(levels);
        SetLevel(level);
        foreach (var rank in claimed) Claim(rank);
        ShowProfile();

        Assert.True(rows.SequenceEqual(GiftRows()), why + ": " + string.Join(" ", GiftRows()));
        // The badge decides without the profile's rows, so this catches the two walking different
        // ranks.
        _badge.CheckNotice();
        Assert.Equal(dot, _badge.mNoticeSprite.activeSelf);
    }

    [Fact]
    public void A_gift_row_names_the_rank_and_the_level_that_unlocks_it()
    {
        ShowProfile();
        // The list starts at rank 2, so index 1 is rank 3, which unlocks at level 18.
        var row = _profile.mPlayerLevelItemList[1];
        Assert.Equal(Tables.dicLevelUp[3].titlename, row.mPlayerName.text);
        Assert.Equal("第18关解锁", row.mNeedLevel.text);
        Assert.Equal(Tables.dicLevelUp[3].touxiangIcon, row.mPlayerIcon.spriteName);
    }

    [Fact]
    public void A_short_rank_table_shows_its_rows_and_the_dot_looks_up_no_missing_rank()
    {
        while (Tables.dicLevelUp.Count > 3) Tables.dicLevelUp.RemoveAt(Tables.dicLevelUp.Count - 1);
        // Level 20 passes both remaining thresholds, 8 and 18, so the badge meets the end of the
        // table with gifts still waiting.
        SetLevel(20);
        ShowProfile();
        Assert.Equal(new[] { "2:claim", "3:claim" }, GiftRows());
        _badge.CheckNotice();
        Assert.True(_badge.mNoticeSprite.activeSelf);
    }

    [Fact]
    public void Claiming_saves_the_gift_opens_the_silver_chest_and_the_dot_goes_out_when_the_profile_closes()
    {
        // Level 8 reaches rank 2 only, so a single claim is enough to put the dot out.
        SetLevel(8);
        _badge.CheckNotice();
        Assert.True(_badge.mNoticeSprite.activeSelf);
        ShowProfile();

        _profile.mPlayerLevelItemList[0].OnRewardLLevelUpdateReward();

        Assert.True(Save.dic_levelUpInfo[2].bOwn);
        Assert.Contains("chest 1", Raised);
        Assert.False(_profile.mPlayerLevelItemList[0].mRewardBtn.activeSelf);
        Assert.True(XmlHelper.GetInstance().dic_levelUpInfo[2].bOwn);
        // CheckNotice is not called here: closing the profile must itself refresh the badge.
        _profile.gameObject.SetActive(false);
        Assert.False(_badge.mNoticeSprite.activeSelf);
        ShowProfile();
        Assert.Equal("2:done", GiftRows().First());
    }

    [Fact]
    public void The_rows_of_a_showing_are_gone_when_it_closes_and_built_again_at_the_next()
    {
        // 54 levels give three rows, for ranks 2 to 4.
        MainLevels(54);
        ShowProfile();
        var first = _profile.mPlayerLevelItemList.ToList();
        _profile.gameObject.SetActive(false);
        // Destroyed objects are checked only after a frame has run.
        Frame();
        Assert.Empty(_profile.mPlayerLevelItemList);
        Assert.All(first, r => Assert.True(r.gameObject.IsDestroyed));
        ShowProfile();
        Assert.Equal(3, _profile.mTable.transform.Children.Count(c => !c.gameObject.IsDestroyed));

        // Closed and opened again within one frame, the old rows are still children: the new ones start at the top.
        _profile.gameObject.SetActive(false);
        _profile.gameObject.SetActive(true);
        // Rows are 186 apart. If the three old children were counted, the first new row would
        // start at -558 instead of 0.
        Assert.Equal(new[] { 0f, -186f, -372f }, _profile.mPlayerLevelItemList.Select(r => r.transform.localPosition.Y));
    }

    /// <summary>
    /// Levels 10 and 20 are the super levels here. After 9 the next would be 10, so 9 is played
    /// again; after 20 the road goes on to 21.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(8, 9)]
    [InlineData(9, 9)]
    [InlineData(19, 19)]
    [InlineData(20, 21)]
    public void Go_play_launches_the_next_main_level_or_the_cleared_one_again_before_a_super_level(int level, int launched)
    {
        SetLevel(level);
        ShowProfile();
        // The button exists on locked rows only; at level 20 the first of those is rank 4.
        var locked = _profile.mPlayerLevelItemList.First(r => r.mQianWangBtn.activeSelf);
        var lastLevel = Save.LastLevel;

        locked.OnQianWang();

        Assert.Equal($"play {launched} {Tables.GetIndexByLevelNum(launched)} False False", Raised.Last());
        Assert.False(_profile.gameObject.activeSelf);
        // Launching must not move the saved last level, even when it replays a cleared one.
        Assert.Equal(lastLevel, Save.LastLevel);
    }

    [Fact]
    public void The_badge_follows_the_coins_and_the_red_dot_event()
    {
        Write("ZuanShi", "zuanshicnt", 1234);
        // No refresh is called: the write alone must reach the badge's coin label.
        Assert.Equal("1234", _badge.mJinBiCnt.text);
        SetLevel(8);
        // The dot is brought up to date by this event, here after level 8 has made rank 2's gift
        // claimable.
        EventManager.InvokeUpdateRedNotice();
        Assert.True(_badge.mNoticeSprite.activeSelf);
    }

    [Fact]
    public void In_english_the_profile_shows_the_english_rows()
    {
        UseEnglish();
        // Lets the language start before the profile is filled, so its texts are taken from the
        // English rows.
        Frame();
        SetLevel(8);
        ShowProfile();
        Assert.Equal("Quick Wit", _profile.mPlayerRank.text);
        Assert.StartsWith("Popularity: ", _profile.mRenQiLabel.text);
        Assert.Equal("Unlocks at level 18", _profile.mPlayerLevelItemList[1].mNeedLevel.text);
    }
}
