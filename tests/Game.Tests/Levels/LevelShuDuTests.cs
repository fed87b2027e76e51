/*
 * Compares the board of the flower sudoku with the exact set of cells that each play should leave
 * filled. PlayChecks runs the play and Filled then goes over the whole board, so a cell filled by
 * mistake fails just as a missing one does. A separate test checks the solution table without a
 * stage.
 */
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The flower sudoku: which cells each play fills, and that every flower goes back.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelShuDuTests
{
    /// <summary>
    /// Expects the given cells plus the extra ones and nothing else. A cell's flag in bHuaDoneList
    /// and its visible flower must agree. The four draggable flowers must be back at their start,
    /// whether the drop was accepted or refused.
    /// </summary>
    private static void Filled(LevelStage s, params int[] extra)
    {
        var level = (LevelShuDu)s.Level;
        var want = LevelShuDu.Given.Concat(extra).ToHashSet();
        for (var i = 0; i < LevelShuDu.CellCount; i++)
        {
            Assert.Equal(want.Contains(i), level.bHuaDoneList[i]);
            Assert.Equal(want.Contains(i), s.Find($"Ge{i}/Hua").activeSelf);
        }
        for (var k = 1; k <= 4; k++)
        {
            var flower = s.Get<MoveMentScript>($"Hua{k}");
            LevelAssert.Near(flower.mStartLocalPosition, flower.transform.localPosition);
        }
    }

    /// <summary>
    /// The numbers are cell indexes counted row by row, four to a row: 10 is the third cell of the
    /// third row. Plays without extra cells must leave the board as given.
    /// </summary>
    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s => Filled(s, 1, 3, 4, 6, 10, 11, 12, 13, 14, 15)),
        ["wrong-flower"] = new(AfterOutcome: s => Filled(s)),
        ["given-cell"] = new(AfterOutcome: s => Filled(s)),
        ["filled-cell"] = new(AfterOutcome: s => Filled(s, 1)),
        ["two-cells"] = new(AfterOutcome: s => Filled(s, 10)),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void Each_play_fills_the_cells_it_names(string play) => Checks[play].Run("LevelShuDu/" + play);

    [Fact]
    public void The_solution_is_a_sudoku_that_keeps_the_given_flowers()
    {
        var sol = LevelShuDu.Solution;
        // For each n: row n, column n and box n. The box is the top left one, 0, 1, 4, 5, shifted
        // by 8 for the lower half and by 2 for the right half; n = 3 gives 10, 11, 14, 15.
        var groups = Enumerable.Range(0, 4).SelectMany(n => new[]
        {
            Enumerable.Range(0, 4).Select(c => n * 4 + c),
            Enumerable.Range(0, 4).Select(r => r * 4 + n),
            new[] { 0, 1, 4, 5 }.Select(i => i + n / 2 * 8 + n % 2 * 2),
        });
        // Sorted, each group must be exactly 1 to 4, which rules out repeats and gaps at once.
        foreach (var group in groups) Assert.Equal([1, 2, 3, 4], group.Select(i => sol[i]).Order());
    }
}
