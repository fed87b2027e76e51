/*
 * Runs the recorded plays of the mid-air rescue and checks which picture the boy shows, which
 * items have left the scene and where he flies. An item that is taken is deactivated and the boy's
 * sprite changes to match, so the tests read both. There is no hand-driven test here: each case is
 * a key of Checks and a script under LevelKongZhongJiuYuan/.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>Rescue in mid-air: what the boy holds after each play, and his flight.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelKongZhongJiuYuanTests
{
    private const string Boy = "BoyRoot/SwayX/SwayY/Boy";

    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s =>
        {
            Assert.Equal(LevelKongZhongJiuYuan.WithBoth, s.Get<Sprite>(Boy).spriteName);
            // Start plus flight, written out: (-150, 130) moved by (-260, 370) gives (-410, 500).
            LevelAssert.Near(new Vector3(-150 - 260, 130 + 370, 0), s.Find("BoyRoot").transform.localPosition);
            // The sway has to stop once he flies off.
            Assert.False(s.Get<TweenPosition>("BoyRoot/SwayX").enabled);
            Assert.False(s.Find("KuCha").activeSelf);
            Assert.False(s.Find("ChuangLian").activeSelf);
            Assert.Equal(2, s.Played("GameClick"));
        }),
        ["curtain-first"] = new(AfterOutcome: s =>
        {
            Assert.Equal(LevelKongZhongJiuYuan.WithCurtain, s.Get<Sprite>(Boy).spriteName);
            Assert.True(((LevelKongZhongJiuYuan)s.Level).bChuangLian);
            Assert.False(s.Find("ChuangLian").activeSelf);
        }),
        ["underpants-first"] = new(AfterOutcome: s =>
        {
            Assert.Equal(LevelKongZhongJiuYuan.WithUnderpants, s.Get<Sprite>(Boy).spriteName);
            Assert.True(((LevelKongZhongJiuYuan)s.Level).bKuCha);
        }),
        ["picture-overlaps-only"] = new(AfterOutcome: s =>
        {
            Assert.True(s.Find("ChuangLian").activeSelf);
            Assert.Equal("Levels/KongZhongJiuYuan/tiaolou1", s.Get<Sprite>(Boy).spriteName);
            // The two widgets do overlap, yet the curtain is still active and the boy's picture is
            // unchanged. This keeps the play meaningful: overlap of the pictures alone must not
            // hand the item over.
            Assert.True(MathVexa.CheckWidgetWidget(s.Get<Sprite>("ChuangLian"), s.Get<Sprite>(Boy)));
        }),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_boy_holds_what_the_play_handed_him(string play) => Checks[play].Run("LevelKongZhongJiuYuan/" + play);
}
