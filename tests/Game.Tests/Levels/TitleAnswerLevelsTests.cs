using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>Who is loved the most: the pictures click before they fail; the trades of the future do not.</summary>
[Collection(StaticsCollection.Name)]
public sealed class TitleAnswerLevelsTests
{
    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["LevelZuiReRenAi/pictures"] = new(AfterOutcome: s => Assert.Equal(4, s.Played("GameClick"))),
        ["LevelWeiLaiHangYe/trades"] = new(AfterOutcome: s => Assert.Equal(0, s.Played("GameClick"))),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void A_wrong_picture_clicks_and_a_wrong_trade_does_not(string play) => Checks[play].Run(play);
}
