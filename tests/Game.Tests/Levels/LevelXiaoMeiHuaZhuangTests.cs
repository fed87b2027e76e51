/*
 * Checks the make-up level by the end state of each recorded play: which of the four layers show,
 * where the dragged items lie and which face she wears. Both winning plays share FlowerInHair,
 * since the result must be the same whether or not make-up was put on first.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>Xiao Mei's make-up: which layers show after each play, and the flower in her hair.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelXiaoMeiHuaZhuangTests
{
    private static readonly string[] Layers = ["KouHongZhuang", "MeiZhuang", "SaiHongZhuang", "FenZhuang"];

    /// <summary>
    /// Compares the whole set, not just the named layers: a layer left out of the arguments must be
    /// hidden. Shows(s) with no names therefore demands a bare face.
    /// </summary>
    private static void Shows(LevelStage s, params string[] layers)
    {
        foreach (var layer in Layers) Assert.Equal(layers.Contains(layer), s.Find(layer).activeSelf);
    }

    /// <summary>
    /// The flower must clear any make-up, settle at its place in the hair and stop being draggable.
    /// </summary>
    private static void FlowerInHair(LevelStage s)
    {
        Shows(s);
        Assert.Equal(LevelXiaoMeiHuaZhuang.Happy, s.Get<Sprite>("XiaoMei").spriteName);
        LevelAssert.Near(new Vector3(41, 189, 0), s.Find("XiaoHua").transform.localPosition);
        Assert.False(s.Get<MoveMentScript>("XiaoHua").enabled);
    }

    /// <summary>
    /// Keys double as script names under LevelXiaoMeiHuaZhuang, so both must change together.
    /// </summary>
    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: FlowerInHair),
        ["three-layers-then-flower"] = new(AfterOutcome: FlowerInHair),
        ["four-layers"] = new(AfterMove: s => Shows(s, Layers)),
        ["same-make-up-twice"] = new(AfterOutcome: s =>
        {
            // Repeating a make-up must neither remove its layer nor add the fourth one.
            Shows(s, "KouHongZhuang", "MeiZhuang", "SaiHongZhuang");
            LevelAssert.Near(new Vector3(-400, -480, 0), s.Find("KouHong").transform.localPosition);
        }),
        ["beside-her"] = new(AfterOutcome: s =>
        {
            Shows(s);
            LevelAssert.Near(new Vector3(-420, 540, 0), s.Find("FenDi").transform.localPosition);
            LevelAssert.Near(new Vector3(420, 540, 0), s.Find("XiaoHua").transform.localPosition);
        }),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_layers_show_as_the_play_leaves_them(string play) => Checks[play].Run("LevelXiaoMeiHuaZhuang/" + play);
}
