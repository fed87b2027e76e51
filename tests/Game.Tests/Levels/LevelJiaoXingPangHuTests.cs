/*
 * Tests the sleeper level with recorded plays and with drags on a stage that Load creates and
 * Dispose closes. Dragging a wrong object to the sleeper gives a line in the bubble and a soft
 * fail, after which everything returns to its start; the smell from the opened microwave, dragged
 * to his nose, wins. The last test changes static paths and the shared resource instance, so it
 * has to restore them afterwards.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>Wake the sleeper: what each wrong object makes him say, the return of everything, the smell that wins.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelJiaoXingPangHuTests : IDisposable
{
    /// <summary>
    /// Drop and tap points in the coordinates that Drag and Tap take.
    /// </summary>
    private static readonly Vector2 Sleeper = new(-260, 60);
    private static readonly Vector2 Nose = new(-29, 133);
    private static readonly Vector2 Microwave = new(330, 150);
    /// <summary>
    /// Object paths as Find expects them; the fail test uses them to check that each object
    /// returned, not only the one dropped.
    /// </summary>
    private static readonly string[] WrongObjects = ["Floor/TuoXie", "Floor/TuoXie2", "Floor/ChouWaZi", "Floor/ChouWaZi2", "PenSpot/LianPen"];
    /// <summary>
    /// Stays null in the play theory, which never calls Load, so Dispose has to allow for that. The
    /// test framework makes a new instance per case, so each case has its own stage.
    /// </summary>
    private LevelStage _play = null!;

    public void Dispose() => _play?.Dispose();

    private LevelJiaoXingPangHu Load()
    {
        _play = new LevelStage(129);
        return (LevelJiaoXingPangHu)_play.Level;
    }

    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s =>
        {
            var smell = s.Find("WeiBoLu/Yan").transform;
            // After the win the smell hangs under the microwave again, shrunk to nothing, and its
            // handle is disabled so that it can't be dragged once more.
            Assert.Same(s.Find("WeiBoLu").transform, smell.parent);
            LevelAssert.Near(new Vector3(-359, -17, 0), smell.localPosition);
            LevelAssert.Near(Vector3.Zero, smell.localScale);
            Assert.False(s.Get<MoveMentScript>("WeiBoLu/Yan").enabled);
            Assert.False(s.Find("PangHu/Lian1").activeSelf);
            Assert.True(s.Find("PangHu/Lian2").activeSelf);
            Assert.True(s.Find("WeiBoLu/MenKai").activeSelf);
            Assert.False(s.Find("WeiBoLu/MenGuan").activeSelf);
        }),
        ["smell-elsewhere"] = new(AfterOutcome: s =>
        {
            // The smell dropped away from the nose must neither start the win nor change the
            // sleeper's face.
            Assert.False(((LevelJiaoXingPangHu)s.Level).bGameWillWin);
            Assert.True(s.Find("PangHu/Lian1").activeSelf);
        }),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_sleeper_ends_as_the_play_leaves_him(string play) => Checks[play].Run("LevelJiaoXingPangHu/" + play);

    public static TheoryData<string, string> Talks => new()
    {
        { "Floor/TuoXie", LevelJiaoXingPangHu.ShoesTalk },
        { "Floor/TuoXie2", LevelJiaoXingPangHu.ShoesTalk },
        { "Floor/ChouWaZi", LevelJiaoXingPangHu.SocksTalk },
        { "Floor/ChouWaZi2", LevelJiaoXingPangHu.SocksTalk },
        { "PenSpot/LianPen", LevelJiaoXingPangHu.BasinTalk },
    };

    [Theory]
    [MemberData(nameof(Talks))]
    public void A_wrong_object_makes_him_talk_fails_softly_and_everything_goes_back_when_the_bubble_closes(string item, string talk)
    {
        var level = Load();
        // Recorded before any drag, since these are the places everything must return to.
        var starts = WrongObjects.ToDictionary(p => p, p => _play.Find(p).transform.localPosition);
        // Another wrong object left lying elsewhere goes back as well.
        var other = item == "Floor/TuoXie" ? "Floor/ChouWaZi" : "Floor/TuoXie";
        // The second object is dropped away from the sleeper, so it causes no talk and tests only
        // the return.
        _play.Drag(LevelStage.LevelPoint(_play.Find(other).transform), new Vector2(300, -300));
        _play.Drag(LevelStage.LevelPoint(_play.Find(item).transform), Sleeper);
        _play.Host.RunUntil(() => _play.Count("showError(centre)") == 1, 120, "the fail mark");
        Assert.Equal(talk, level.mQiPaoText.text);
        // Gives the bubble time to grow to full size; the scale is then compared to three
        // decimals.
        _play.Frames(20);
        Assert.Equal(1, _play.Find("QiPao").transform.localScale.X, 3);
        // Only the basin swaps its picture while he talks: the first sprite goes off and the
        // second on. For shoes and socks the first one stays, and after the fail it must be the
        // one showing in every case.
        var basin = item == "PenSpot/LianPen";
        Assert.Equal(!basin, level.mLianPenSprite.enabled);
        Assert.Equal(basin, level.mLianPenSprite2.enabled);

        // The objects are looked at only after the soft fail has ended and ten more frames have
        // passed, when the return is complete.
        _play.Host.RunUntil(() => _play.Count("gameFailWithOutReset") == 1, 240, "the end of the fail");
        _play.Frames(10);
        foreach (var (path, start) in starts) LevelAssert.Near(start, _play.Find(path).transform.localPosition);
        Assert.True(level.mLianPenSprite.enabled);
        Assert.False(level.mLianPenSprite2.enabled);
        Assert.Equal(0, _play.Find("QiPao").transform.localScale.X, 3);

        // Still in play: the same object fails again.
        _play.Drag(LevelStage.LevelPoint(_play.Find(item).transform), Sleeper);
        // The count rises to two because the stage was never reloaded and keeps the first mark in
        // its record.
        _play.Host.RunUntil(() => _play.Count("showError(centre)") == 2, 120, "the second fail mark");
    }

    [Fact]
    public void The_microwave_opens_once_and_after_the_win_no_drop_has_an_effect()
    {
        var level = Load();
        // The food can't be reached until the microwave is open, so the tap has to come before the
        // drag of its smell.
        Assert.False(level.mMeiShi.activeInHierarchy);
        _play.Tap(Microwave);
        // The second tap on the open microwave must not play the sound again.
        _play.Tap(Microwave);
        Assert.Equal(1, _play.Played("GameClick"));
        Assert.True(level.mMeiShi.activeSelf);

        // The shoe's point is read before the win starts, then used for a drag during it.
        var shoeOnHisWay = LevelStage.LevelPoint(_play.Find("Floor/TuoXie").transform);
        _play.Drag(LevelStage.LevelPoint(level.mMeiShiQiTiMoveMent.transform), Nose);
        Assert.True(level.bGameWillWin);
        _play.Drag(shoeOnHisWay, Sleeper);
        _play.Host.RunUntil(() => _play.Count("gameWin") == 1, 300, "gameWin");
        Assert.Equal(0, _play.Count("showError(centre)"));
        // The shoe's tween is still off, so the late drop was ignored and didn't begin the usual
        // return.
        Assert.False(level.mTuoXieTweenPosition.enabled);
        Assert.Equal("", level.mQiPaoText.text);
    }

    [Fact]
    public void In_English_the_sock_bubble_reads_from_the_language_table()
    {
        // The editor setting makes the table come from the source folder, so both paths must be
        // set before the language file is loaded.
        GamePaths.isEditor = true;
        GamePaths.editorTablesFolder = ShippedTables.SourceFolder;
        try
        {
            GameResourse.GetInstance().LoadLanguageFile();
            var level = Load();
            // The language is switched before the drag, because the bubble's text is chosen when
            // the sock is dropped.
            new GameObject("Language").AddComponent<LanguageManager>().bChinese = false;
            _play.Frames(1);
            _play.Drag(new Vector2(-40, -490), Sleeper);
            _play.Host.RunUntil(() => _play.Count("showError(centre)") == 1, 120, "the fail mark");
            Assert.Equal("Wow, yummy stinky tofu~ my favourite~", level.mQiPaoText.text);
        }
        finally
        {
            // These values are static and would carry over into other tests, so they are put back
            // even when an assertion fails, and the instance holding the loaded table is dropped.
            GamePaths.isEditor = false;
            GamePaths.editorTablesFolder = null;
            GameResourse.ResetInstance();
        }
    }
}
