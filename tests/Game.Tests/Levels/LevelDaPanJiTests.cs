/*
 * Plays level 140, where three ingredients go into a pan, cook only while it is on the stove, and
 * the dish is then poured onto a plate. Named plays check where the dish ends; the other tests
 * drag ingredients with Drop and read the level's flags and the smoke's alpha. A pour needs all
 * three cooked first, and frames must run after a drag because the slides and fades take time.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>Stir-fry: cooking in any order, on and off the stove, and the plate that must be spread past 0.8.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelDaPanJiTests
{
    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s =>
        {
            var level = (LevelDaPanJi)s.Level;
            // The dish's parent tells where it is: under the plate after a good pour, under the
            // pan when the plate refused it.
            Assert.Same(level.mPanZi.transform, level.mCai.transform.parent);
            Assert.False(s.Find("StoveHolder/Smoke").activeSelf);
        }),
        ["small-plate"] = new(AfterOutcome: s =>
        {
            var level = (LevelDaPanJi)s.Level;
            // The dish stays in the pan, back on the stove, ready for another pour.
            Assert.Same(level.mGuoMove.transform, level.mCai.transform.parent);
            Assert.Equal(new Vector3(39, 39, 0), level.mGuoMove.transform.localPosition);
        }),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_dish_ends_where_the_pour_leaves_it(string play) => Checks[play].Run("LevelDaPanJi/" + play);

    /// <summary>
    /// Looked up anew for each drop, because the mouth belongs to the pan and moves with it when
    /// the pan leaves the stove.
    /// </summary>
    private static Vector2 Mouth(LevelStage s) => LevelStage.LevelPoint(s.Find("StoveHolder/Pan/Mouth").transform);

    private static void Drop(LevelStage s, string ingredient)
    {
        s.Drag(LevelStage.LevelPoint(s.Find(ingredient).transform), Mouth(s), 12);
        // Long enough for the slide into the pan and the smoke's fade.
        s.Frames(45);
    }

    [Fact]
    public void The_ingredients_cook_in_any_order_and_the_smoke_thickens_with_each()
    {
        using var s = new LevelStage(140);
        var level = (LevelDaPanJi)s.Level;
        var smoke = s.Get<Sprite>("StoveHolder/Smoke");
        // Each ingredient adds about a third to the smoke: 0.33, then 0.66, and close to 1 after
        // the egg.
        foreach (var (ingredient, alpha) in new[] { ("Pepper", 0.33f), ("Tomato", 0.66f) })
        {
            Drop(s, ingredient);
            Assert.False(level.bFoodDone);
            Assert.InRange(smoke.alpha, alpha - 0.01f, alpha + 0.01f);
        }
        Drop(s, "Egg");
        Assert.True(level.bFoodDone);
        Assert.True(level.mCai.activeSelf);
        Assert.False(level.mShiWu1.gameObject.activeSelf || level.mShiWu2.gameObject.activeSelf || level.mShiWu3.gameObject.activeSelf);
        Assert.InRange(smoke.alpha, 0.98f, 1f);
    }

    [Fact]
    public void Ingredients_put_in_the_pan_off_the_stove_cook_once_the_pan_is_back()
    {
        using var s = new LevelStage(140);
        var level = (LevelDaPanJi)s.Level;
        var smoke = s.Get<Sprite>("StoveHolder/Smoke");
        // Takes the pan off the stove before anything is in it, so the drops that follow must
        // neither cook nor raise smoke.
        s.Drag(LevelStage.LevelPoint(level.mGuoMove.transform), new Vector2(-200, 300), 12);
        s.Frames(5);
        Assert.False(level.bGuoInFire);
        foreach (var ingredient in new[] { "Egg", "Pepper", "Tomato" }) Drop(s, ingredient);
        Assert.False(level.bFoodDone);
        Assert.Equal(0f, smoke.alpha);
        // The ingredients ride along in the pan.
        Assert.Same(level.mGuoMove.transform, level.mShiWu2.transform.parent);

        s.Drag(LevelStage.LevelPoint(level.mGuoMove.transform), LevelStage.LevelPoint(level.mRanQIZao.transform), 12);
        // Letting go over the stove is not enough: the pan counts as on the fire only after its
        // slide home, which the 40 frames cover. Cooking then happens without a further drop.
        Assert.False(level.bGuoInFire);
        s.Frames(40);
        Assert.True(level.bGuoInFire);
        Assert.True(level.bFoodDone);
        Assert.Equal(new Vector3(39, 39, 0), level.mGuoMove.transform.localPosition);
        // The smoke only catches up with a drop on the stove; none comes after cooking.
        Assert.Equal(0f, smoke.alpha);
    }

    /// <summary>
    /// The limit itself does not count as spread enough: 0.8 fails and 0.81 wins.
    /// </summary>
    [Theory]
    [InlineData(0.8f, false)]
    [InlineData(0.81f, true)]
    public void Only_a_plate_spread_past_0_8_takes_the_dish(float plate, bool wins)
    {
        using var s = new LevelStage(140);
        var level = (LevelDaPanJi)s.Level;
        foreach (var ingredient in new[] { "Tomato", "Egg", "Pepper" }) Drop(s, ingredient);
        // Sets the spread directly instead of by a gesture, so the test can sit exactly on the
        // limit.
        level.mPanZiScale.mCurrentScale = new Vector3(plate, plate, plate);
        s.Drag(LevelStage.LevelPoint(level.mGuoMove.transform), LevelStage.LevelPoint(level.mPanZi.transform), 12);
        // Time for the pour and the way back, since the pan must be home on the stove whether the
        // dish was taken or not.
        s.Frames(80);
        Assert.Equal(wins ? 1 : 0, s.Count("gameWin"));
        // A refused dish costs a soft fail, which leaves the level as it stands rather than
        // reloading it.
        Assert.Equal(wins ? 0 : 1, s.Count("gameFailWithOutReset"));
        Assert.Equal(new Vector3(39, 39, 0), level.mGuoMove.transform.localPosition);
    }
}
