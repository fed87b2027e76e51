/*
 * Each play is checked against a full list of cells, where the index is the tile's number and the
 * value its column and row. With builds such a list from the starting layout by naming just the
 * tiles that moved, and Cells turns it into a check of both the stored indexes and the position on
 * screen.
 */
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The swap picture: the cell every tile stands on after each play.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelPinTuTests
{
    private static PlayChecks Cells(params (int X, int Y)[] cells) => new(AfterOutcome: s =>
    {
        var level = (LevelPinTu)s.Level;
        for (var i = 0; i < cells.Length; i++)
        {
            var tile = level.mPinTuItemList[i];
            Assert.Equal(cells[i], (tile.mCurrentXIndex, tile.mCurrentYIndex));
            LevelAssert.Near(PinTuItem.CellPosition(cells[i].X, cells[i].Y), tile.transform.localPosition);
        }
    });

    /// <summary>
    /// Must stay above Checks: static fields are initialised in textual order, and the table reads
    /// this one while it is being built.
    /// </summary>
    private static readonly (int, int)[] Start = LevelPinTu.StartCells;

    private static (int, int)[] With(params (int Tile, int X, int Y)[] moved)
    {
        // Cloned because the array is shared with the level and the other checks.
        var cells = ((int, int)[])Start.Clone();
        foreach (var (tile, x, y) in moved) cells[tile] = (x, y);
        return cells;
    }

    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s =>
        {
            Assert.True(s.Find("Board/LastPiece").activeSelf);
            Assert.All(((LevelPinTu)s.Level).mPinTuItemList, t => Assert.True(t.AtHome));
        }),
        ["exactly-100"] = Cells(Start),
        ["diagonal"] = Cells(With((3, 0, 0))),
        ["diagonal-at-edge"] = Cells(Start),
        // Tile 0 swaps with tile 1, then with tile 4.
        ["held-finger"] = Cells(With((0, -1, 1), (1, 1, 1), (4, 0, 1))),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void Each_play_leaves_the_tiles_on_their_cells(string play) => Checks[play].Run("LevelPinTu/" + play);
}
