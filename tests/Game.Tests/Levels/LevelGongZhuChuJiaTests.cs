/*
 * Follows a suitor pushed into the water, the crocodile that chases him and the king's lines.
 * Named plays go through Checks, while the other tests call Load first, which fills _play, and
 * then step frames or move the figures by hand. Sending a swimmer off gives the crocodile its
 * target, and from there the tests cover both ends: a contact that fails the level, or an arrival
 * that clears the target. Dispose clears the stage and the static language instance between tests.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The princess's suitors: the swim, the chase, the arrival that ends the chase, the king's words in English.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelGongZhuChuJiaTests : IDisposable
{
    private LevelStage _play = null!;

    /// <summary>
    /// The English test creates a LanguageManager, and its static instance would otherwise carry
    /// over into the next test's level.
    /// </summary>
    public void Dispose()
    {
        _play?.Dispose();
        LanguageManager.mInstance = null;
    }

    /// <summary>
    /// Has to run before _play is used, since that field stays null until then. The returned level
    /// belongs to the stage that Dispose releases.
    /// </summary>
    private LevelGongZhuChuJia Load()
    {
        _play = new LevelStage(124);
        return (LevelGongZhuChuJia)_play.Level;
    }

    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s =>
        {
            var swimmer = s.Find("QingNian3");
            LevelAssert.Near(new Vector3(279, -16, 0), swimmer.transform.localPosition);
            Assert.Equal("Levels/GongZhuChuJia/qingnianlei", swimmer.GetComponent<Sprite>()!.spriteName);
            Assert.All(new[] { "AiXin1", "AiXin2", "AiXin3" }, h => Assert.True(s.Find(h).activeSelf));
            Assert.Equal("刚才是谁把我推下水的？", s.Get<Label>("QingNianTalk/Text").text);
        }),
        // Caught: the swimmer is gone before the reload.
        ["caught"] = new(AfterMove: s => s.Host.RunUntil(() => s.Loads[0].transform.Find("QingNian1") is null, 300, "the swimmer caught")),
        ["bank"] = new(AfterMove: s => LevelAssert.Near(new Vector3(-410, 30, 0), s.Find("QingNian2").transform.localPosition)),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_swimmer_ends_where_the_play_leaves_him(string play) => Checks[play].Run("LevelGongZhuChuJia/" + play);

    [Fact]
    public void Sent_swimming_he_moves_right_at_200_a_second_with_a_stroke_every_fifth_and_the_crocodile_follows_at_80()
    {
        var level = Load();
        // This drag pushes the suitor at index 2 into the water, and the tests that need a swimmer
        // under way repeat it.
        _play.Drag(new Vector2(-410, -380), new Vector2(-150, -620));
        var man = level.mQingNianList[2];
        Assert.True(man.bYouYong);
        Assert.Same(man, level.mEyu.mTarget);
        // One swimmer at a time: as soon as he is off, none of the suitors can be dragged.
        Assert.All(level.mQingNianList, q => Assert.False(q.mMoveMent.enabled));

        var x0 = man.transform.localPosition.X;
        var croc0 = level.mEyu.transform.localPosition;
        _play.Frames(30);
        // 30 frames at 60 a second are half a second, so 200 a second gives 100 to the right.
        Assert.Equal(x0 + 100, man.transform.localPosition.X, 1);
        // The same half second at 80 a second gives 40. Distance is used because the crocodile
        // moves on a slant towards him.
        Assert.Equal(40, Vector3.Distance(croc0, level.mEyu.transform.localPosition), 1);
        // Only the start of the name is compared, as the stroke changes the picture while he
        // swims.
        Assert.StartsWith("Levels/GongZhuChuJia/qingnianyouyong", man.mSprite.spriteName);
        Assert.False(float.IsNaN(level.mEyu.transform.localEulerZ));
    }

    [Fact]
    public void Arrival_stops_the_crocodile_for_good_so_a_later_touch_neither_catches_him_nor_reloads_the_won_level()
    {
        var level = Load();
        _play.Drag(new Vector2(-410, -380), new Vector2(-150, -620));
        var man = level.mQingNianList[2];
        _play.Host.RunUntil(() => man.bGameWin, 300, "the arrival");
        // On the crocodile bGameFail is also set by an arrival, so here it marks the end of the
        // chase and not a lost level.
        Assert.True(level.mEyu.bGameFail);
        Assert.Null(level.mEyu.mTarget);

        var fails = 0;
        EventManager.levelFail += (_, _, _) => fails++;
        // Forces the overlap that would have been a catch during the chase, then leaves three
        // frames for it to be noticed.
        level.mEyu.transform.localPosition = man.transform.localPosition;
        _play.Frames(3);
        Assert.Equal(0, fails);
        Assert.False(man.IsDestroyed);

        _play.Host.RunUntil(() => _play.Count("gameWin") == 1, 600, "the win after the speeches");
        // Extra time after the win, so that a late failure or reload would still show up in the
        // counts below.
        _play.Frames(90);
        // The one entry is the load made when the stage was built; a reload would add a second.
        Assert.Single(_play.Loads);
        Assert.Equal(0, _play.Count("gameFail") + _play.Count("showError(centre)"));
    }

    [Fact]
    public void A_crocodile_on_top_of_its_prey_keeps_facing_the_way_it_faced()
    {
        var level = Load();
        var croc = level.mEyu;
        var man = level.mQingNianList[0];
        croc.SetTarget(man);
        _play.Frames(1);
        // Taken after one frame of chasing, when the crocodile has already turned to its prey, so
        // there is a real facing to keep.
        var facing = croc.transform.localEulerZ;
        Assert.False(float.IsNaN(facing));

        // Caught up: the contact is not wanted here, only the facing on a zero distance.
        man.GetComponent<Collider>()!.enabled = false;
        croc.transform.localPosition = man.transform.localPosition;
        _play.Frames(2);
        // Compared without tolerance: with no distance there is no direction to turn to, and
        // normalising a zero vector would give NaN.
        Assert.Equal(facing, croc.transform.localEulerZ);
    }

    [Theory]
    // target direction -> the crocodile's turn (its picture faces down)
    [InlineData(1, 0, 90)]
    [InlineData(-1, 0, 270)]
    [InlineData(1, 1, 135)]
    [InlineData(-1, 1, 225)]
    [InlineData(0, 1, 180)]
    public void The_crocodile_turns_its_snout_towards_its_prey(float dx, float dy, float turn)
    {
        var level = Load();
        var croc = level.mEyu;
        var man = level.mQingNianList[0];
        // Without the collider no contact can end the chase before the turn is read.
        man.GetComponent<Collider>()!.enabled = false;
        // Only the direction matters, not the distance: (1, 0) puts him 500 away and (1, 1) about
        // 707.
        man.transform.localPosition = croc.transform.localPosition + new Vector3(dx, dy, 0) * 500;
        croc.SetTarget(man);
        _play.Frames(1);
        // The turn is the direction's angle plus 90, because the picture faces down. Up and left,
        // (-1, 1), lies at 135 and gives 225; straight left lies at 180 and gives 270.
        Assert.Equal(turn, croc.transform.localEulerZ, 1);
    }

    [Fact]
    public void A_contact_with_anyone_but_the_chased_swimmer_is_ignored()
    {
        var level = Load();
        var fails = 0;
        EventManager.levelFail += (_, _, _) => fails++;
        // There is no target yet, so this touch must pass unnoticed. The target set below is a
        // different suitor, so the same overlap still must not count.
        level.mEyu.transform.localPosition = level.mQingNianList[1].transform.localPosition;
        _play.Frames(3);
        level.mEyu.SetTarget(level.mQingNianList[2]);
        _play.Frames(3);
        Assert.Equal(0, fails);
        Assert.False(level.mQingNianList[1].IsDestroyed);
    }

    [Fact]
    public void In_English_the_king_speaks_from_the_language_table()
    {
        // Both settings are static and have to be in place before LoadLanguageFile runs; the
        // finally block puts them back even when an assertion fails.
        GamePaths.isEditor = true;
        GamePaths.editorTablesFolder = ShippedTables.SourceFolder;
        try
        {
            GameResourse.GetInstance().LoadLanguageFile();
            var level = Load();
            var language = new GameObject("Language").AddComponent<LanguageManager>();
            language.bChinese = false;
            _play.Frames(1);
            // The level was loaded before the language was switched. Turning it off and on runs
            // its enable step again, which writes the king's label in English.
            level.enabled = false;
            level.enabled = true;
            Assert.Equal("King:\nWhoever swims across first marries the princess!", level.mGuoWangTalkLabel.text);

            _play.Drag(new Vector2(-410, -380), new Vector2(-150, -620));
            _play.Host.RunUntil(() => level.mQingNianList[2].bGameWin, 300, "the arrival");
            _play.Frames(2);
            Assert.Equal("King:\nYoung man, a few words for your victory?", level.mGuoWangTalkLabel.text);
            // The swimmer answers only after the king has spoken, hence the long wait before his
            // label is read.
            _play.Frames(200);
            Assert.Equal("Who pushed me in just now?!", _play.Get<Label>("QingNianTalk/Text").text);
        }
        finally
        {
            GamePaths.isEditor = false;
            GamePaths.editorTablesFolder = null;
            GameResourse.ResetInstance();
        }
    }
}
