using System.Numerics;
using Engine;

/// <summary>
/// A piece thrown up in the skewer game (a food, or the fly): it flies from below the screen towards the
/// level's centre under gravity, spinning, until a touch catches it; then it sticks to the first finger.
/// A caught food reports itself; a caught fly, and a food its stage ends without, lose the level.
/// </summary>
public class CrossScript : Component
{
    public const float Gravity = 500f;

    /// <summary>Where the five throws start: x = index × 340 − 680, well below the screen.</summary>
    public static Vector3 StartPoint(int index) => new(index * 340 - 680, -1100, 0);

    public bool bDone;

    /// <summary>The area a touch catches the piece in.</summary>
    public Widget mWidget = null!;

    public Vector3 mDirection;
    public float mSpeedX;
    public float mSpeedY;
    public Vector3 mRotateSpeed;
    public bool bCatch;
    public bool bFood;

    public void StartFly(int index, bool food)
    {
        bFood = food;
        transform.localPosition = StartPoint(index);
        var toCentre = -transform.localPosition;
        var turn = Rand.Range(-10, 10) * MathF.PI / 180f;
        mDirection = Vector3.Normalize(Vector3.Transform(toCentre, Matrix4x4.CreateRotationZ(turn)));
        var speed = Rand.Range(1100, 1200);
        mSpeedX = mDirection.X * speed;
        mSpeedY = mDirection.Y * speed;
        mRotateSpeed = new Vector3(0, 0, Rand.Range(-50, 50));
    }

    protected override void Update()
    {
        if (bDone) return;
        if (bCatch)
        {
            if (Input.touchCount > 0) transform.position = UiSpace.ScreenToWorld(Input.GetTouch(0));
            return;
        }
        var dt = Time.deltaTime;
        mSpeedY -= Gravity * dt;
        transform.localPosition += new Vector3(mSpeedX, mSpeedY, 0) * dt;
        transform.localEulerZ += mRotateSpeed.Z * dt;
    }

    public void SetCatch()
    {
        bCatch = true;
        if (bFood) EventManager.InvokeFoodCatch();
        else EventManager.InvokeLevelFail(0.5f, true, true);
    }

    public void SetDone()
    {
        if (bFood && !bCatch) EventManager.InvokeLevelFail(0, false, true);
        bDone = true;
    }
}
