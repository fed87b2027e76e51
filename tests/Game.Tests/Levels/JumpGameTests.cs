/*
 * Plays the jump game on templates 1 to 3 in two ways. The Board_ tests give PlayRunner a play
 * with its expected outcome and, where needed, the moves to make; the others load a template
 * through Board, drive touches and frames by hand and read the level's state. Press lengths for
 * aimed jumps come from JumpPlanner, which works from the piece's current position, direction and
 * block index, so a press can be planned only after the previous jump has landed. Tests that use
 * Board share the stage through _play, and Dispose releases it.
 */
using Game.Tests.Core;
using System.Numerics;
using Game.Tests.Gestures;

namespace Game.Tests.Levels;

/// <summary>The jump game on its three templates: boards, charging, landing, misses and the tricks.</summary>
[Collection(StaticsCollection.Name)]
public sealed class JumpGameTests : IDisposable
{
    /// <summary>
    /// Length of one frame in seconds. FramesFor turns press frames into charge with it, so it has
    /// to match the step the stage advances per frame, or the planned landings drift.
    /// </summary>
    private const float Dt = 1f / 60f;
    private LevelStage _play = null!;

    /// <summary>
    /// Tests that go through PlayRunner do not call Board and leave _play null, hence the null
    /// check.
    /// </summary>
    public void Dispose() => _play?.Dispose();

    /// <summary>
    /// Board n is played as level number n + 6, the same offset Board uses. A win waits 2 where the
    /// other outcomes wait 1, and board 2 has 4 handles instead of 1.
    /// </summary>
    private static LevelPlay Worked(int board, PlayOutcome outcome) =>
        new($"LevelTiaoYiTiao board {board} (worked out)", board, outcome, Wait: outcome == PlayOutcome.Win ? 2 : 1, Number: board + 6,
            Handles: board == 2 ? 4 : 1);

    [Fact]
    public void Board_1_three_jumps_pressed_as_long_as_the_rules_need_win() =>
        PlayRunner.Run(Worked(1, PlayOutcome.Win), moves: s => TapAndJumpPlays.JumpToTheEnd(s, Chess.NormalPressTime));

    /// <summary>
    /// The block index counts from 0, so 0 after the failure means the piece is on block 1.
    /// </summary>
    [Fact]
    public void Board_1_a_long_press_fails_softly_and_the_piece_stays_on_block_1() =>
        PlayRunner.Run("LevelTiaoYiTiao/board1-long-press", afterOutcome: s =>
            Assert.Equal(0, ((LevelTiaoYiTiao)s.Level).mChess.nCurrentBlockIndex));

    [Fact]
    public void Board_2_blocks_stretched_then_jumps_landing_60_off_the_centres_win() =>
        PlayRunner.Run(Worked(2, PlayOutcome.Win), moves: s =>
        {
            // Stretching has to come first: a block of scale 0.5 catches within 60 × 0.5 = 30
            // units, so a landing 60 off would miss it. Only a scale of about 1 or more catches
            // such a jump.
            TapAndJumpPlays.StretchBlocks(s);
            TapAndJumpPlays.JumpToTheEnd(s, Chess.NormalPressTime, missBy: 60, mustMissSmall: true);
        });

    [Fact]
    public void Board_2_a_jump_landing_60_off_the_centre_of_a_small_block_fails_softly() =>
        PlayRunner.Run(Worked(2, PlayOutcome.SoftFail), moves: TapAndJumpPlays.JumpOffCentre);

    [Fact]
    public void Board_3_the_red_bar_dragged_away_then_jumps_as_the_rules_need_win() =>
        PlayRunner.Run(Worked(3, PlayOutcome.Win), moves: s =>
        {
            s.Drag(new Vector2(40, -380), new Vector2(440, -380), 12);
            // The bar must be gone before the jumps are planned. While it is there a full charge
            // takes only SensitivePressTime, and presses planned for NormalPressTime would fly too
            // far.
            Assert.False(s.Find("Bar2").activeSelf);
            TapAndJumpPlays.JumpToTheEnd(s, Chess.NormalPressTime);
        });

    [Fact]
    public void Board_3_an_actor_reporting_a_real_loss_every_frame_loses_once_and_a_later_win_counts_for_nothing() =>
        PlayRunner.Run(Worked(3, PlayOutcome.Reload), moves: s =>
        {
            // The component goes on reporting through the 30 frames, so a loss counted more than
            // once would show. The win raised afterwards must leave the Reload outcome as it is.
            s.Level.gameObject.AddComponent<RealLossEveryFrame>();
            s.Frames(30);
            EventManager.InvokeLevelWin(2, true, false);
        });

    /// <summary>
    /// Keeps the stage in _play so that Dispose releases it. Call it once per test, since a second
    /// call would replace the first stage without disposing it.
    /// </summary>
    private LevelTiaoYiTiao Board(int index)
    {
        _play = new LevelStage(index, index + 6);
        return (LevelTiaoYiTiao)_play.Level;
    }

    /// <summary>
    /// Resting place of the piece, 40 units above the block's position. The catch point in
    /// JumpPlanner lies 38 above it, so the two are not interchangeable.
    /// </summary>
    private static Vector3 Above(Block b) => b.transform.localPosition + new Vector3(0, 40, 0);

    [Theory]
    // template, blocks, block scale, one-finger scaling on, power bars shown, piece draggable
    [InlineData(1, 4, 0.5f, false, false, true)]
    [InlineData(2, 4, 0.5f, true, false, false)]
    [InlineData(3, 3, 1f, false, true, false)]
    public void Each_template_builds_its_own_board(int index, int blocks, float scale, bool scalable, bool bars, bool draggable)
    {
        var level = Board(index);

        Assert.Equal(blocks, level.mBlockList.Count);
        Assert.All(level.mBlockList, b => Assert.Equal(scale, b.transform.localScale.X));
        Assert.All(level.mBlockList, b => Assert.Equal(scalable, b.mScaleScript.enabled));
        // The labels run from 1 in list order, so mBlockList[0] is block 1, where the piece
        // starts.
        Assert.Equal(Enumerable.Range(1, blocks).Select(i => i.ToString()), level.mBlockList.Select(b => b.mLabelNum.text));
        Assert.Equal(bars, level.mProgressBar.activeSelf);
        Assert.Equal(bars, level.mProgressBar2.activeSelf);
        Assert.Equal(draggable, level.mChess.mMoveMentScript!.enabled);
        Assert.Equal(Above(level.mBlockList[0]), level.mChess.transform.localPosition);
        Assert.Equal(Chess.RightAngle, level.mChess.mCurrentDirectionAngle);
    }

    [Fact]
    public void Charging_squashes_the_piece_and_fills_both_bars_then_the_landing_empties_them()
    {
        var level = Board(3);
        var chess = level.mChess;
        _play.Host.Touch(LevelStage.Design(JumpPlanner.JumpButton));
        _play.Frames(4);

        // Share of the full charge reached after 4 held frames; with the red bar in place the full
        // time is SensitivePressTime. The same f drives the progress bars, 622 wide when full, and
        // the squash: 1 + f across and 1 - 0.4f in height, which at f = 1 gives the 2 and 0.6
        // checked below.
        var f = 4 * Dt / Chess.SensitivePressTime;
        Assert.Equal((int)(f * 622), chess.mProgressSprite!.width);
        Assert.Equal((int)(f * 622), chess.mProgressSprite2!.width);
        Assert.Equal(1 + f, chess.transform.localScale.X, 3);
        Assert.Equal(1 - 0.4f * f, chess.transform.localScale.Y, 3);

        _play.Frames(10); // 0.13 s or more charges fully
        Assert.Equal(622, chess.mProgressSprite.width);
        Assert.Equal(new Vector3(2, 0.6f, 1), chess.transform.localScale);

        // Letting go starts the jump within the next frame. The bars are read only once bJumping
        // has dropped again, because it is the landing that empties them.
        _play.Host.Up(0);
        _play.Frames(1);
        Assert.True(chess.bJumping);
        _play.Host.RunUntil(() => !chess.bJumping, 300);
        Assert.Equal(0, chess.mProgressSprite.width);
        Assert.Equal(0, chess.mProgressSprite2.width);
    }

    [Fact]
    public void A_jump_too_short_to_leave_the_block_changes_nothing_and_the_next_press_jumps_from_there()
    {
        var level = Board(3);
        var chess = level.mChess;
        var start = chess.transform.localPosition;

        JumpPlanner.Press(_play, chess, 1); // the sensitive bar: a tenth of a jump
        _play.Frames(60);

        Assert.Equal(0, chess.nCurrentBlockIndex);
        Assert.NotEqual(start, chess.transform.localPosition);
        // The click sounds when the piece leaves a block, so silence here, together with no error,
        // shows that the short hop counted neither as a jump nor as a miss.
        Assert.Equal(0, _play.Played("GameClick"));
        Assert.Equal(0, _play.Count("showError(centre)"));

        // Taken after the first hop: the second press has to carry on from here, not from the
        // starting point.
        var from = chess.transform.localPosition;
        JumpPlanner.Press(_play, chess, 1);
        Assert.True(chess.transform.localPosition.X > from.X);
    }

    [Fact]
    public void A_miss_puts_the_piece_back_on_the_first_block_and_the_blocks_keep_their_size()
    {
        var level = Board(2);
        var chess = level.mChess;
        var second = level.mBlockList[1];
        var q = new Vector2(second.transform.localPosition.X, second.transform.localPosition.Y);
        // Widens block 2 from scale 0.5 to 2, which raises its catch radius from 30 to 120. The
        // next press aims 60 off the catch point, so it lands on the block only because of the
        // stretch.
        _play.Drag(q + new Vector2(20, 0), q + new Vector2(110, 0), 10);
        Assert.Equal(2f, second.transform.localScale.X);
        JumpPlanner.Press(_play, chess, JumpPlanner.FramesFor(chess, Chess.NormalPressTime, Dt, missBy: 60));
        Assert.Equal(1, chess.nCurrentBlockIndex);

        JumpPlanner.Press(_play, chess, 100); // far past block 3
        // Press returns as soon as the piece is down. These 90 frames, 1.5 s, give the soft fail
        // time to put it back on block 1.
        _play.Frames(90);

        Assert.Equal(0, chess.nCurrentBlockIndex);
        Assert.Equal(Above(level.mBlockList[0]), chess.transform.localPosition);
        Assert.Equal(Chess.RightAngle, chess.mCurrentDirectionAngle);
        Assert.Equal(2f, second.transform.localScale.X);
        Assert.Equal(1, _play.Count("gameFailWithOutReset"));
        Assert.Equal(2, _play.Played("GameClick")); // one for each block the piece left
    }

    [Theory]
    // finger travel to the right, whether the red bar is gone afterwards (it trails the finger by the 30 px dead zone)
    [InlineData(70, false)]
    [InlineData(90, true)]
    [InlineData(400, true)]
    public void The_red_bar_goes_when_dragged_more_than_50_pixels_and_then_a_full_charge_takes_two_seconds(float travel, bool gone)
    {
        // Less the dead zone of 30, a travel of 70 moves the bar 40 and it stays, while 90 moves
        // it 60, past the limit of 50.
        var level = Board(3);
        _play.Drag(new Vector2(40, -380), new Vector2(40 + travel, -380), 10);
        Assert.Equal(!gone, level.mJinDuTiao.gameObject.activeSelf);

        _play.Host.Touch(LevelStage.Design(JumpPlanner.JumpButton));
        _play.Frames(60);
        // The full charge time depends on the bar: as long as it is there the short
        // SensitivePressTime applies, so one second of holding has already filled the progress bar
        // to 622.
        Assert.Equal(gone ? Chess.NormalPressTime : Chess.SensitivePressTime, level.mChess.mMaxPressTime);
        // a second of charge: half the bar (whole units of the summed frame times)
        Assert.InRange(level.mChess.mProgressSprite!.width, gone ? 310 : 622, gone ? 311 : 622);
    }

    [Fact]
    public void The_piece_dropped_away_from_the_last_block_stays_where_it_was_left()
    {
        var level = Board(1);
        var chess = level.mChess;
        // The grip is 20 above the piece's own position, but only the finger's travel counts: the
        // piece starts 40 above block 1 and moves by (300, 100), which gives the offset (300, 140)
        // checked below.
        var grab = new Vector2(chess.transform.localPosition.X, chess.transform.localPosition.Y + 20);
        _play.Drag(grab, grab + new Vector2(300, 100));
        _play.Frames(30);

        Assert.Equal(level.mBlockList[0].transform.localPosition + new Vector3(300, 140, 0), chess.transform.localPosition);
        Assert.False(level.bGameWin);
        Assert.Equal(0, _play.Count("gameWin"));
    }

    [Fact]
    public void Each_miss_is_one_soft_fail_and_play_goes_on_from_the_first_block()
    {
        var level = Board(1);
        var chess = level.mChess;
        // A press of 90 frames charges 1.5 s of the 2 s a full charge takes, and misses. The wait
        // after it lets the piece return to block 1, so that each pass starts from the same place.
        for (var i = 0; i < 3; i++)
        {
            JumpPlanner.Press(_play, chess, 90);
            _play.Frames(90);
        }

        Assert.Equal(3, _play.Count("showError(centre)"));
        Assert.Equal(3, _play.Analytics.Count);
        Assert.Equal(3, _play.Played("CuoWu"));
        Assert.Equal(3, _play.Count("gameFailWithOutReset"));

        // and the board can still be won from there
        while (chess.nCurrentBlockIndex < chess.mBlockList.Count - 1)
            JumpPlanner.Press(_play, chess, JumpPlanner.FramesFor(chess, Chess.NormalPressTime, Dt));
        // Runs on until the win is reported, which shows that the three soft fails before it did
        // not end the level.
        _play.Host.RunUntil(() => _play.Count("gameWin") == 1, 300);
    }
}
