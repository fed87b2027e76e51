using System.Numerics;
using Engine;

/// <summary>
/// One little figure of the counting game: it walks to the house, waits inside, and leaves either
/// walking off to the right or spinning away in a random direction; off the screen it waits in the
/// pool for its next walk.
/// </summary>
public class WuShi : Component
{
    public enum WuShiState
    {
        EnterRoom = 0,
        InRoom = 1,
        OutRoom = 2,
        FlyoutRoom = 3,
        UnUse = 4,
    }

    public const string RunSprite = "Levels/WuShi/wushipao";
    public const string FlySprite = "Levels/WuShi/wushi";

    /// <summary>Closer to the house than this, a figure is inside.</summary>
    public const float InsideDistance = 10f;

    /// <summary>Beyond these a figure has left the screen.</summary>
    public const float OutX = 600f, OutY = 960f;

    public Sprite mWuShiSprite = null!;
    public bool bNormal;
    public WuShiState mState;
    public Vector3 mDirection;
    public Transform mRoom = null!;

    /// <summary>Level units per second.</summary>
    public float mSpeed = 10;

    public void SetData(Transform room)
    {
        mRoom = room;
        SetState(WuShiState.EnterRoom);
    }

    public void OutRoom(bool normal)
    {
        bNormal = normal;
        SetState(WuShiState.OutRoom);
    }

    public void SetState(WuShiState state)
    {
        mState = state;
        switch (state)
        {
            case WuShiState.EnterRoom:
                Show(RunSprite, 126, 150);
                mSpeed = Rand.Range(150f, 250f);
                var way = RoomPoint() - transform.localPosition;
                mDirection = way.LengthSquared() > 0 ? Vector3.Normalize(way) : Vector3.Zero;
                break;
            case WuShiState.InRoom:
                EventManager.InvokeWuShiInRoom();
                break;
            case WuShiState.OutRoom when bNormal:
                mDirection = new Vector3(1, 0, 0);
                mSpeed = Rand.Range(150f, 250f);
                break;
            case WuShiState.OutRoom:
                Show(FlySprite, 96, 150);
                var r = Rand.Range(0f, 1f);
                var x = Rand.Value < 0.5f ? r : -r;
                var y = MathF.Sqrt(1 - r * r) * (Rand.Value < 0.5f ? 1 : -1);
                mDirection = new Vector3(x, y, 0);
                mSpeed = 400;
                break;
            case WuShiState.UnUse:
                gameObject.SetActive(false);
                break;
        }
    }

    protected override void Update()
    {
        var dt = Time.deltaTime;
        switch (mState)
        {
            case WuShiState.EnterRoom:
            {
                var room = RoomPoint();
                var pos = transform.localPosition;
                var left = Vector3.Distance(pos, room);
                if (left > InsideDistance)
                {
                    // A long frame stops at the house, never beyond it.
                    var step = MathF.Min(mSpeed * dt, left);
                    transform.localPosition = pos + mDirection * step;
                }
                else
                {
                    SetState(WuShiState.InRoom);
                }
                break;
            }
            case WuShiState.OutRoom:
            {
                var pos = transform.localPosition + mDirection * mSpeed * dt;
                transform.localPosition = pos;
                if (!bNormal) transform.localEulerZ += 360 * dt;
                if (pos.X < -OutX || pos.X > OutX || pos.Y > OutY || pos.Y < -OutY) SetState(WuShiState.UnUse);
                break;
            }
        }
    }

    /// <summary>The house in the figure's parent's space.</summary>
    private Vector3 RoomPoint()
    {
        var world = mRoom.position;
        if (transform.parent is not { } parent) return world;
        var local = parent.InverseTransformPoint(new Vector2(world.X, world.Y));
        return new Vector3(local, 0);
    }

    private void Show(string sprite, int width, int height)
    {
        mWuShiSprite.spriteName = sprite;
        mWuShiSprite.width = width;
        mWuShiSprite.height = height;
    }
}
