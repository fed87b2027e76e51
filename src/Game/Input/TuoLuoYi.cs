using Engine;

/// <summary>
/// Device motion. Two checks that levels switch on and off: shake detection (a rise of the
/// accelerometer's y reading by more than <see cref="distance"/> g from one frame to the next
/// raises <c>yaoyiyaoDone</c>) and orientation tracking (which side points down, in
/// <see cref="mDirection"/>).
/// </summary>
public class TuoLuoYi : Component
{
    public enum ScreenOrientation
    {
        Unknown = 0,
        Portrait = 1,
        PortraitUpsideDown = 2,
        LandscapeLeft = 3,
        LandscapeRight = 4,
        Landscape = 5,
        LandscapeDown = 6,
    }

    // Flat on its back or face: gravity almost entirely along z.
    private const float FlatThreshold = 0.9f;

    public static TuoLuoYi? mInstance { get; private set; }

    public bool bCheckYaoYiYao;
    public bool bCheckDirection;
    public bool m_IsBackCamera;

    /// <summary>Accelerometer y of the previous frame, g.</summary>
    public float old_y;

    /// <summary>Accelerometer y of the current frame, g.</summary>
    public float new_y;

    /// <summary>Current y minus previous y.</summary>
    public float currentDistance;

    /// <summary>A shake has been seen since the last <see cref="CheckYaoYiYao"/>.</summary>
    public bool bYaoYiYaoDone;

    /// <summary>Shake threshold in g.</summary>
    public float distance = 1.2f;

    public ScreenOrientation mDirection = ScreenOrientation.Unknown;

    public void CheckYaoYiYao()
    {
        old_y = 0;
        currentDistance = 0;
        bCheckYaoYiYao = true;
        bYaoYiYaoDone = false;
    }

    public void StopCheckYaoYiYao() => bCheckYaoYiYao = false;

    public void CheckDirection()
    {
        bCheckDirection = true;
        mDirection = ScreenOrientation.Unknown;
    }

    public void StopCheckDirection() => bCheckDirection = false;

    protected override void Awake()
    {
        mInstance = this;
        bCheckYaoYiYao = false;
        bCheckDirection = false;
        distance = 2f;
        mDirection = ScreenOrientation.Unknown;
    }

    protected override void Update()
    {
        if (bCheckDirection) mDirection = Classify(Engine.Input.gravity);
        if (bCheckYaoYiYao)
        {
            var a = Engine.Input.acceleration.Y;
            currentDistance = a - old_y;
            old_y = new_y = a;
            if (currentDistance > distance)
            {
                bYaoYiYaoDone = true;
                EventManager.InvokeYaoYiYaoDone();
            }
        }
    }

    /// <summary>Which side of the device points down for a gravity vector in device axes.</summary>
    internal static ScreenOrientation Classify(System.Numerics.Vector3 g)
    {
        if (g.Z > FlatThreshold) return ScreenOrientation.LandscapeDown;
        if (g.Z < -FlatThreshold) return ScreenOrientation.Landscape;
        if (MathF.Abs(g.X) > MathF.Abs(g.Y)) return g.X > 0 ? ScreenOrientation.LandscapeRight : ScreenOrientation.LandscapeLeft;
        return g.Y < 0 ? ScreenOrientation.Portrait : ScreenOrientation.PortraitUpsideDown;
    }

    internal static void ResetForTests() => mInstance = null;
}
