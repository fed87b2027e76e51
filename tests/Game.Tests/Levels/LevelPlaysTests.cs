/*
 * Runs each play file through PlayRunner and guards the header format that those files rely on.
 * The theories take their names from LevelPlay.AllNames, so a new file is tested without a change
 * here. The header tests build a LevelPlay from text in memory, and the last test checks that a
 * stage's seed fixes the random draws.
 */
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>Every play file under Levels/Plays ends as its header says, on the real template it names.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelPlaysTests
{
    public static TheoryData<string> Plays => new(LevelPlay.AllNames);

    [Theory]
    [MemberData(nameof(Plays))]
    public void A_play_ends_as_its_header_says(string name) => PlayRunner.Run(name);

    /// <summary>
    /// Compares the script named by the play's folder with the root scripts of the template in its
    /// header, so a wrong template number or a misplaced file is caught even if the play would run.
    /// </summary>
    [Theory]
    [MemberData(nameof(Plays))]
    public void A_play_lies_in_the_folder_of_its_level_script(string name)
    {
        var play = LevelPlay.Load(name);
        Assert.Contains(play.LevelScript, LevelTemplates.RootScripts(GameScene.LevelTemplatePath(play.Template)));
    }

    /// <summary>
    /// Each row has one fault, and the text after the header is a valid touch line, so the message
    /// can only be about that fault. The first two leave out a required key; the others give a bad
    /// value or an unknown key.
    /// </summary>
    [Theory]
    [InlineData("outcome: win\n", "the header needs \"template: N\"")]
    [InlineData("template: 6\n", "the header needs \"outcome: win|soft fail|reload|nothing\"")]
    [InlineData("template: 6\noutcome: won\n", "\"outcome: won\" must be win, soft fail, reload or nothing")]
    [InlineData("template: -6\noutcome: win\n", "\"template: -6\" must be a whole number of 0 or more")]
    [InlineData("template: 6\noutcome: win\nwait: soon\n", "\"wait: soon\" must be seconds")]
    [InlineData("template: 6\noutcome: win\nmark: left\n", "\"mark: left\" must be centre or finger")]
    [InlineData("template: 6\noutcome: win\nholiday: true\n", "\"holiday: true\" must be yes or no")]
    [InlineData("template: 6\noutcome: win\ntimes: 0\n", "\"times: 0\" must be a whole number of 1 or more")]
    [InlineData("template: 6\noutcome: win\nlevel: 1\n", "\"level: 1\" is not a header key")]
    [InlineData("template: 6\noutcome: win\nseed: soon\n", "\"seed: soon\" must be a whole number of 0 or more")]
    [InlineData("template: 6\noutcome: win\nseed: -7\n", "\"seed: -7\" must be a whole number of 0 or more")]
    public void A_play_with_a_broken_header_is_refused_naming_the_file(string header, string message)
    {
        var ex = Assert.Throws<FormatException>(() => LevelPlay.FromScript("LevelGuoMaLu/broken", InputScript.Parse(header + "frame 1 tap 0 0\n")));
        // The name passed in has no file behind it; the message must still turn it into the path
        // that a maintainer would open.
        Assert.Contains("Plays/LevelGuoMaLu/broken.txt", ex.Message);
        Assert.Contains(message, ex.Message);
    }

    /// <summary>
    /// Zero is a seed of its own and must not be confused with no seed, which reads as null. The
    /// largest int is the upper edge that must still parse.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("seed: 0\n", 0)]
    [InlineData("seed: 2147483647\n", int.MaxValue)]
    public void The_seed_header_is_read_and_is_absent_by_default(string seed, int? expected) =>
        Assert.Equal(expected, LevelPlay.FromScript("LevelGuoMaLu/seeded", InputScript.Parse("template: 6\noutcome: win\n" + seed + "frame 1 tap 0 0\n")).Seed);

    [Fact]
    public void A_seeded_stage_draws_what_the_engine_random_seeded_so_draws()
    {
        // Rand is shared static state, so the expected five values are drawn first and the stage
        // then has to seed it anew. If it did not, the draws below would carry on with the sixth
        // value and differ.
        Rand.Seed(99);
        var expected = Enumerable.Range(0, 5).Select(_ => Rand.Value).ToArray();
        // Template 6 draws nothing while it loads.
        using var s = new LevelStage(6, seed: 99);
        Assert.Equal(expected, Enumerable.Range(0, 5).Select(_ => Rand.Value).ToArray());
    }
}
