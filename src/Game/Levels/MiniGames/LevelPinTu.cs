/*
 * Keeps a sliding picture as tiles that each know a current cell and a home cell, with x and y
 * from -1 to 1 and y growing upwards. Update polls the fingers, turns a long enough swipe into a
 * direction and hands it to MoveItem, which moves the tile and any neighbour in opposite
 * directions. bItemMoving locks the board from that moment until WaitTweenDone has checked the
 * homes and waited. A winning move leaves it locked.
 */
using System.Collections;
using Engine;

/// <summary>
/// A 3 x 3 picture of eight tiles, one cell empty. A swipe on a tile moves it one cell, swapping it with
/// the tile standing there; when every tile is home the missing ninth piece shows and the level is won.
/// </summary>
public class LevelPinTu : LevelBase
{
    public enum PinTuDirection
    {
        Up = 0,
        Down = 1,
        Left = 2,
        Right = 3,
    }

    /// <summary>How far a finger must go from where it landed, in screen pixels, to move its tile.</summary>
    public const float SwipeDistance = 100f;

    public const float MoveWait = 0.5f;
    public const float BlinkEvery = 3f;
    public const float BlinkFor = 0.3f;

    /// <summary>Where each tile starts, by tile index; the homes run in reading order from the top left.</summary>
    public static readonly (int X, int Y)[] StartCells = [(1, 1), (0, 1), (0, -1), (-1, 0), (-1, 1), (-1, -1), (1, 0), (1, -1)];

    /// <summary>
    /// This array, mItemList and PinTuSpriteList run in parallel: one index stands for the same
    /// tile's cells, its press area and its picture.
    /// </summary>
    public PinTuItem[] mPinTuItemList = [];
    public PressScript[] mItemList = [];
    public Sprite[] PinTuSpriteList = [];
    public Sprite mLastSprite = null!;
    public Sprite mZhaYan = null!;
    public bool bZhaYan;
    public float nZhaYanTimeLong;
    public bool bItemMoving;
    public bool bGameWillWin;

    public static (int X, int Y) Neighbour(int x, int y, PinTuDirection direction) => direction switch
    {
        PinTuDirection.Up => (x, y + 1),
        PinTuDirection.Down => (x, y - 1),
        PinTuDirection.Left => (x - 1, y),
        _ => (x + 1, y),
    };

    private static PinTuDirection Opposite(PinTuDirection direction) => direction switch
    {
        PinTuDirection.Up => PinTuDirection.Down,
        PinTuDirection.Down => PinTuDirection.Up,
        PinTuDirection.Left => PinTuDirection.Right,
        _ => PinTuDirection.Left,
    };

    protected override void Start()
    {
        bItemMoving = false;
        bGameWillWin = false;
        bZhaYan = false;
        for (var i = 0; i < mPinTuItemList.Length; i++)
        {
            // Index 5 gets column 5 % 3 - 1 = 1 and row 1 - 5 / 3 = 0, the right end of the middle
            // row. StartCells leaves the centre (0, 0) empty.
            mPinTuItemList[i].SetData(i % 3 - 1, 1 - i / 3);
            mPinTuItemList[i].SetCurrentPos(StartCells[i].X, StartCells[i].Y);
        }
    }

    protected override void Update()
    {
        UpdateItemMoving();
        nZhaYanTimeLong += Time.deltaTime;
        // The limit follows the state being left: 3 s hidden, then 0.3 s shown, and round again.
        if (nZhaYanTimeLong > (bZhaYan ? BlinkFor : BlinkEvery))
        {
            bZhaYan = !bZhaYan;
            mZhaYan.gameObject.SetActive(bZhaYan);
            nZhaYanTimeLong = 0;
        }
    }

    public void UpdateItemMoving()
    {
        if (bItemMoving) return;
        for (var i = 0; i < mItemList.Length; i++)
        {
            if (mItemList[i].mPress is not { } finger) continue;
            var offset = finger.mCurrentPos - finger.mStartPos;
            var tile = mPinTuItemList[i];
            // Sideways wins over up and down, and a swipe off the edge gives null without trying
            // the other axis: with the tile at x = 1, an offset of (120, 150) moves nothing.
            // Exactly 100 pixels is not yet a swipe.
            PinTuDirection? direction =
                offset.X > SwipeDistance ? (tile.mCurrentXIndex != 1 ? PinTuDirection.Right : null)
                : offset.X < -SwipeDistance ? (tile.mCurrentXIndex != -1 ? PinTuDirection.Left : null)
                : offset.Y > SwipeDistance ? (tile.mCurrentYIndex != 1 ? PinTuDirection.Up : null)
                : offset.Y < -SwipeDistance ? (tile.mCurrentYIndex != -1 ? PinTuDirection.Down : null)
                : null;
            if (direction is not { } d) continue;
            bItemMoving = true;
            MoveItem(i, d);
            return;
        }
    }

    public void MoveItem(int index, PinTuDirection direction)
    {
        SoundManager.mInstance?.PlayAnJianSound();
        var tile = mPinTuItemList[index];
        // Looked up before the tile moves, because the search starts from the tile's current cell.
        // It is null when the target cell is the empty one.
        var other = GetOtherItem(tile, direction);
        foreach (var picture in PinTuSpriteList) picture.depth = 2;
        PinTuSpriteList[index].depth = 3;
        tile.Move(direction);
        other?.Move(Opposite(direction));
        StartSequence(WaitTweenDone());
    }

    public PinTuItem? GetOtherItem(PinTuItem item, PinTuDirection direction)
    {
        var (x, y) = Neighbour(item.mCurrentXIndex, item.mCurrentYIndex, direction);
        return mPinTuItemList.FirstOrDefault(t => t.mCurrentXIndex == x && t.mCurrentYIndex == y);
    }

    /// <summary>
    /// Waits a fixed time and not for a signal from the tiles, so MoveWait has to be kept in step
    /// with how long their moves take.
    /// </summary>
    private IEnumerator WaitTweenDone()
    {
        bGameWillWin = mPinTuItemList.All(t => t.AtHome);
        yield return new WaitForSeconds(MoveWait);
        if (bGameWillWin)
        {
            mLastSprite.gameObject.SetActive(true);
            StartSequence(WaitGameWin(1, true, false));
        }
        else bItemMoving = false;
    }
}
