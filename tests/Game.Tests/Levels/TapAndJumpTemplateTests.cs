using Game.Tests.Core;
using System.Reflection;
using Engine;
using Game.Tests.Gestures;

namespace Game.Tests.Levels;

/// <summary>The river crossing, clock and jump templates as the level screen loads them: wired, registered, drawn with real art.</summary>
[Collection(StaticsCollection.Name)]
public sealed class TapAndJumpTemplateTests
{
    public static TheoryData<int, Type, int> Levels => new()
    {
        // template index, script, widget registrations while the level takes input
        { 13, typeof(LevelGuoHe), 0 },
        { 14, typeof(LevelYueHui), 1 },  // the clock face
        { 15, typeof(Level51DanGao), 2 }, // the clock face and the cushion
        { 1, typeof(LevelTiaoYiTiao), 1 }, // the piece
        { 2, typeof(LevelTiaoYiTiao), 4 }, // the piece is fixed; the four blocks stretch
        { 3, typeof(LevelTiaoYiTiao), 1 }, // the red power bar
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_template_loads_wired_with_its_gestures_registered_and_only_real_art(int index, Type script, int registrations)
    {
        using var stage = new LevelStage(index);
        stage.Host.RunFrames(2);
        var root = stage.Level.gameObject;

        Assert.IsType(script, stage.Level);
        Assert.Single(root.GetComponents<LevelBase>());
        Assert.DoesNotContain(stage.Host.LogLines, l => l.Level != LogLevel.Info);

        var helpers = root.GetComponentsInChildren<Component>(includeInactive: true)
            .Where(c => c is LevelBase or ShiZhong or Chess or Block);
        foreach (var component in helpers)
        foreach (var field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly))
        {
            if (field.FieldType.IsValueType || field.FieldType == typeof(string) || field.Name is "mBoZai" or "mNowRoot" or "mChuanItem1") continue;
            Assert.True(field.GetValue(component) is not null, $"{component}: {field.Name} is not set on the template");
        }

        Assert.Equal(registrations, stage.Touch.mWidgetPressInfoList.Count);
        var live = root.GetComponentsInChildren<Component>()
            .Where(c => c.isActiveAndEnabled && c is MoveMentScript or DragVectorScript or ScaleOnePointScript)
            .Select(c => c switch { MoveMentScript m => m.mHoldWidget, DragVectorScript d => d.mWidget, ScaleOnePointScript s => s.mWidget, _ => null })
            .ToList();
        Assert.Equal(live.Count, registrations);
        Assert.All(stage.Touch.mWidgetPressInfoList, i => Assert.Contains(i.mWidget, live));

        foreach (var sprite in root.GetComponentsInChildren<Sprite>(includeInactive: true))
            Assert.True(Assets.Exists("Art/" + sprite.spriteName, ".svg"), $"{sprite} names art \"{sprite.spriteName}\" that does not exist");
    }
}
