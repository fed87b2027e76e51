/*
 * Two plays drive the theory, and both end in the same sprite comparison with opposite
 * expectations. The sensing test calls WillClose itself and reads the flag on the static TuoLuoYi
 * instance straight after.
 */
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The star's photo: only the phone held upside down rights the picture, and only while the level senses it.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelMengLuPaiZhaoTests
{
    /// <summary>
    /// The unrighted case names its sprite too, so a photo changed to some third picture also
    /// fails.
    /// </summary>
    private static void Righted(LevelStage s, bool righted) =>
        Assert.Equal(righted ? LevelMengLuPaiZhao.PhotoArt : "Levels/MengLuPaiZhao/paizhao", s.Get<Sprite>("PaiZhao").spriteName);

    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s => Righted(s, true)),
        ["other-ways"] = new(AfterOutcome: s => Righted(s, false)),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void Only_upside_down_rights_the_photo(string play) => Checks[play].Run("LevelMengLuPaiZhao/" + play);

    [Fact]
    public void The_level_senses_the_device_from_its_start_until_it_closes()
    {
        using var s = new LevelStage(243);
        Assert.True(TuoLuoYi.mInstance!.bCheckDirection);
        // The instance is reached through a static, so a flag left on would outlast this level.
        s.Level.WillClose();
        Assert.False(TuoLuoYi.mInstance.bCheckDirection);
    }
}
