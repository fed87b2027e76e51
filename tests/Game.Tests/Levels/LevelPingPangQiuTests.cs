using System.Numerics;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>Table tennis: where the flag ends after each play.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelPingPangQiuTests
{
    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s =>
        {
            // The flag reached his hand (player 1 + (-46, 21)) before it gave way to the flag he holds up.
            LevelAssert.Near(new Vector3(-376, -239, 0), s.Find("Flag").transform.localPosition);
            Assert.False(s.Find("Flag").activeSelf);
            Assert.True(s.Find("GuoBiao").activeSelf);
        }),
        ["elsewhere"] = new(AfterMove: s => LevelAssert.Near(new Vector3(300, -300, 0), s.Find("Flag").transform.localPosition)),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_flag_ends_where_the_play_leaves_it(string play) => Checks[play].Run("LevelPingPangQiu/" + play);
}
