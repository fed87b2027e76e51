/*
 * Tests a level that is won by dragging a word onto the calculator's display, while typing a
 * number does not win. Load builds the stage for the hand-driven tests and keeps it in _play, and
 * the recorded plays run through Checks. The win box is tested by placing the word at measured
 * offsets from the display under several screen sizes, and the single win by holding the word
 * there for many frames.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The answer: the pad is a decoy, the word wins inside a box that follows the screen's size.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelDaAnTests : IDisposable
{
    private LevelStage _play = null!;

    /// <summary>
    /// The screen size is static and outlives the test, so it is put back to 1080 x 1920 for those
    /// that follow. _play is still null after a recorded play, which does not use Load.
    /// </summary>
    public void Dispose()
    {
        _play?.Dispose();
        Screen.SetSize(1080, 1920);
    }

    private LevelDaAn Load()
    {
        _play = new LevelStage(125);
        return (LevelDaAn)_play.Level;
    }

    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        // The reloaded level opens the pad again, from 0.
        ["number"] = new(AfterOutcome: s =>
        {
            // Gives the reloaded level two frames to start and open its pad before the pad is
            // read.
            s.Frames(2);
            Assert.True(s.Calculator.gameObject.activeSelf);
            Assert.Equal(0, s.Calculator.nCnt);
        }),
        ["short"] = new(AfterMove: s => Assert.True(s.Calculator.gameObject.activeSelf)),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_pad_and_the_word_end_as_the_play_leaves_them(string play) => Checks[play].Run("LevelDaAn/" + play);

    [Fact]
    public void The_pad_opens_at_the_start_and_its_display_is_the_target()
    {
        var level = Load();
        Assert.True(_play.Calculator.gameObject.activeSelf);
        Assert.Equal(new Vector3(0, -300, 0), _play.Calculator.transform.localPosition);
        Assert.NotNull(level.mJiSuanjiShuRu);
        Assert.Equal("valuebg", level.mJiSuanjiShuRu!.name);
    }

    [Fact]
    public void The_word_moves_under_the_title_line_keeping_its_x()
    {
        var level = Load();
        level.mDaAnObj.transform.localPosition = new Vector3(40, 0, 0);
        EventManager.InvokeUpdateTitlePosition(new Vector3(0, 670, 0));
        // The word goes 30 below the title: 670 - 30 = 640. Its x stays at the 40 set above, which
        // differs from the title's 0 so that a copied x would show.
        Assert.Equal(new Vector3(40, 670 - 30, 0), level.mDaAnObj.transform.position);
    }

    /// <summary>
    /// Offsets are in design units but the box is measured in pixels, so both must scale together.
    /// The limit across is 209 units: at width 2160 an offset of 215 becomes 430 pixels and misses
    /// the 418 box, just as 215 misses 209 at width 1080.
    /// </summary>
    [Theory]
    // screen width, the word's offset from the display in design units, whether it wins
    [InlineData(1080, 200, 0, true)]
    [InlineData(1080, 215, 0, false)]
    [InlineData(1080, 0, 50, true)]
    [InlineData(1080, 0, 55, false)]
    [InlineData(2160, 200, 0, true)]  // 400 pixels: inside the box scaled to 418
    [InlineData(2160, 215, 0, false)]
    [InlineData(540, 200, 0, true)]   // 100 pixels: inside the box scaled to 104.5
    [InlineData(540, 0, 55, false)]
    public void The_win_box_covers_the_same_part_of_the_pad_on_every_screen_size(int width, float dx, float dy, bool wins)
    {
        // Set before Load so that the level starts at this size. The height keeps the 9:16 shape,
        // for example 540 x 960.
        Screen.SetSize(width, width * 16 / 9);
        var level = Load();
        var display = level.mJiSuanjiShuRu!.transform.position;
        level.mDaAnObj.transform.position = display + new Vector3(dx, dy, 0);
        _play.Frames(2);
        Assert.Equal(wins, level.bGameWin);
    }

    [Fact]
    public void Held_over_the_display_it_wins_once_though_the_test_runs_every_frame()
    {
        Load();
        _play.Host.Touch(LevelStage.Design(LevelStage.LevelPoint(_play.Find("DaAn").transform)));
        _play.Frames(1);
        for (var i = 1; i <= 30; i++)
        {
            // Moves the finger down from y 640 to 20 in 30 equal steps, about 21 units a frame, so
            // the word is carried along and not thrown across.
            _play.Host.MoveTo(Vector2.Lerp(new Vector2(0, 640), new Vector2(0, 20), i / 30f));
            _play.Frames(1);
        }
        // The finger is never lifted, so the word stays over the display for 120 more frames in
        // which a repeated win would raise the counts.
        _play.Frames(120);
        Assert.Equal(1, _play.Count("showWin(centre)"));
        Assert.Equal(1, _play.Count("gameWin"));
    }
}
