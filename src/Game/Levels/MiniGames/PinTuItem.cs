/*
 * Keeps a tile's place on the grid in step with its place on screen. SetData fixes the home cell,
 * SetCurrentPos puts the tile on a cell at once, and Move slides it to a neighbouring one.
 */
using System.Numerics;
using Engine;

/// <summary>One tile of the swap picture: its home cell and the cell it stands on, x and y in -1..1.</summary>
public class PinTuItem : Component
{
    public const float CellSize = 200f;

    public TweenPosition mTweenPosition = null!;
    public int mXIndex;
    public int mYIndex;
    public int mCurrentXIndex;
    public int mCurrentYIndex;

    public bool AtHome => mXIndex == mCurrentXIndex && mYIndex == mCurrentYIndex;

    public static Vector3 CellPosition(int x, int y) => new(CellSize * x, CellSize * y, 0);

    public void SetData(int xIndex, int yIndex)
    {
        mXIndex = xIndex;
        mYIndex = yIndex;
    }

    public void SetCurrentPos(int xcurrentIndex, int ycurrentIndex)
    {
        mCurrentXIndex = xcurrentIndex;
        mCurrentYIndex = ycurrentIndex;
        transform.localPosition = CellPosition(xcurrentIndex, ycurrentIndex);
    }

    /// <summary>
    /// The indices change before the slide starts, so AtHome already answers for the destination
    /// while the tile is still moving. The start point has to be taken first; cell (1, -1) gives
    /// (200, -200, 0).
    /// </summary>
    public void Move(LevelPinTu.PinTuDirection direction)
    {
        var from = CellPosition(mCurrentXIndex, mCurrentYIndex);
        (mCurrentXIndex, mCurrentYIndex) = LevelPinTu.Neighbour(mCurrentXIndex, mCurrentYIndex, direction);
        mTweenPosition.from = from;
        mTweenPosition.to = CellPosition(mCurrentXIndex, mCurrentYIndex);
        mTweenPosition.ResetAndPlay();
    }
}
