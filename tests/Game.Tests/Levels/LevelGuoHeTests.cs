using Game.Tests.Core;
using Game.Tests.Gestures;
using ItemState = LevelGuoHe.ItemState;

namespace Game.Tests.Levels;

/// <summary>The river crossing on its template: seats, banks, crossings, the one-seat rule and the end.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelGuoHeTests : IDisposable
{
    private LevelStage? _stage;

    // Built on first use: the plays below run on stages of their own.
    private LevelStage _play => _stage ??= new LevelStage(13, 5);
    private LevelGuoHe _level => (LevelGuoHe)_play.Level;

    public void Dispose() => _stage?.Dispose();

    private static readonly Dictionary<string, PlayChecks> PlayChecks = new()
    {
        ["win"] = new(AfterOutcome: s => Assert.False(s.Find("GuoHeBtn").activeSelf)),
        ["empty-boat"] = new(AfterOutcome: s => Assert.True(((LevelGuoHe)s.Level).bChuanLeft)),
    };

    public static TheoryData<string> Plays => new(PlayChecks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void A_play_leaves_the_boat_and_its_button_as_it_should(string play) => PlayChecks[play].Run("LevelGuoHe/" + play);

    [Fact]
    public void The_classic_crossings_worked_out_as_they_play_win() =>
        PlayRunner.Run(new LevelPlay("LevelGuoHe (worked out)", 13, PlayOutcome.Win, Wait: 1, Number: 5), moves: TapAndJumpPlays.CrossAll);

    private LevelGuoHe.MoveItem Item(string name) => name switch
    {
        "yang" => _level.mYangItem,
        "cao" => _level.mCaoItem,
        _ => _level.mLaoHuItem,
    };

    /// <summary>Plays moves: an item name taps it, "cross" rows over and waits, "recross" presses the cross button again halfway.</summary>
    private void Play(string moves)
    {
        foreach (var move in moves.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            switch (move)
            {
                case "cross":
                    _play.Tap(_level.mGuoHeBtn.transform);
                    _play.Host.RunUntil(() => !_level.mChuanTweenPosition.enabled, 300, "the boat arrives");
                    break;
                case "recross":
                    _play.Tap(_level.mGuoHeBtn.transform);
                    _play.Frames(40);
                    _play.Tap(_level.mGuoHeBtn.transform);
                    _play.Host.RunUntil(() => !_level.mChuanTweenPosition.enabled, 300, "the boat arrives");
                    break;
                default:
                    _play.Tap(Item(move).mMoveMent.transform);
                    break;
            }
        }
        _play.Frames(2);
    }

    private string Bank(ItemState state) =>
        string.Join(" ", new[] { "laohu", "cao", "yang" }.Where(n => Item(n).mState == state));

    [Theory]
    // moves, then: the seated item, the left bank, the right bank, where the boat lies, crosses shown
    [InlineData("yang", "yang", "laohu cao", "", "left", 0)]
    [InlineData("yang cao", "cao", "laohu yang", "", "left", 0)] // the second tap sends the sheep back ashore
    [InlineData("yang cao laohu", "laohu", "cao yang", "", "left", 0)]
    [InlineData("yang cao cross", "", "laohu yang", "cao", "right", 1)] // only the cargo lands; the sheep stayed with the tiger
    [InlineData("yang yang cross", "", "laohu cao yang", "", "right", 1)] // seated and taken out: an empty crossing
    [InlineData("yang cross cao", "", "laohu cao", "yang", "right", 0)] // the grass is on the other bank: only a click
    [InlineData("yang cross cross laohu cross yang laohu", "laohu", "cao", "yang", "right", 0)] // a swap on the right bank
    [InlineData("yang recross", "", "laohu cao", "yang", "right", 0)] // pressed again mid-river: one arrival
    public void Taps_and_crossings_leave_at_most_one_item_in_the_boat_and_it_is_the_cargo(
        string moves, string seated, string left, string right, string boat, int crosses)
    {
        Play(moves);

        Assert.Equal(seated, Bank(ItemState.Chuan));
        Assert.Equal(left, Bank(ItemState.LeftLand));
        Assert.Equal(right, Bank(ItemState.RightLand));
        Assert.Equal(boat == "left", _level.bChuanLeft);
        Assert.Equal(seated.Length == 0 ? null : Item(seated), _level.mChuanItem1);
        Assert.Equal(seated.Length == 0 ? 0 : 1, _level.mItem1Pos.childCount);
        foreach (var name in new[] { "laohu", "cao", "yang" })
        {
            var item = Item(name);
            var t = item.mMoveMent.transform;
            if (item.mState == ItemState.Chuan) continue;
            Assert.Same(_level.mBgTransform, t.parent);
            Assert.Equal(item.mState == ItemState.LeftLand ? item.mLeftPos : item.mRightPos, t.localPosition);
            Assert.Equal(1f, t.localScale.X);
        }
        Assert.Equal(crosses, _play.Count("showError(centre)"));
        // every tap and every press of the cross button clicks, also when it does nothing
        var presses = moves.Split(' ').Sum(m => m == "recross" ? 2 : 1);
        Assert.Equal(presses, _play.Played("GameClick"));
    }

    [Fact]
    public void Taking_the_tiger_first_is_lost_at_the_arrival_not_at_the_tap()
    {
        Play("laohu");
        _play.Tap(_level.mGuoHeBtn.transform);
        _play.Frames(60);
        Assert.Equal(0, _play.Count("showError(centre)"));

        _play.Host.RunUntil(() => !_level.mChuanTweenPosition.enabled, 300);
        _play.Frames(1);
        Assert.Equal(1, _play.Count("showError(centre)"));
    }

    [Fact]
    public void After_the_win_the_cross_button_is_gone_and_taps_only_click()
    {
        Play("yang cross cross laohu cross yang cross cao cross cross yang cross");
        Assert.True(_level.bGameWin);
        Assert.False(_level.mGuoHeBtn.activeSelf);
        var clicks = _play.Played("GameClick");

        foreach (var name in new[] { "laohu", "cao", "yang" }) _play.Tap(Item(name).mMoveMent.transform);
        _play.Frames(2);

        Assert.Equal("laohu cao yang", Bank(ItemState.RightLand));
        Assert.Equal(clicks + 3, _play.Played("GameClick"));
        Assert.Equal(1, _play.Count("showWin(centre)"));
    }
}
