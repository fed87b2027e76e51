using System.Numerics;
using Engine;

/// <summary>
/// The crocodile of the river level: once a swimmer is in the water it chases him, turned towards him,
/// and a touch of the two ends the level. It stops for good when the swimmer has arrived.
/// </summary>
public class EYu : Component, ITriggerHandler
{
    private const float ChaseSpeed = 80f;

    public QingNian? mTarget;
    public float mSpeed;

    /// <summary>The chase is over.</summary>
    public bool bGameFail;

    protected override void Start() => bGameFail = false;

    public void SetTarget(QingNian qingnian)
    {
        mTarget = qingnian;
        mSpeed = ChaseSpeed;
    }

    /// <summary>
    /// Stops the chase. The target goes too: a swimmer who has arrived can no longer be caught, so a
    /// late touch cannot destroy him and reload a won level.
    /// </summary>
    public void SetFail()
    {
        bGameFail = true;
        mTarget = null;
    }

    protected override void Update()
    {
        if (bGameFail || mTarget is null || mTarget.IsDestroyed) return;
        var here = transform.localPosition;
        var there = mTarget.transform.localPosition;
        var step = mSpeed * Time.deltaTime;
        var toward = there - here;
        var distance = toward.Length();
        transform.localPosition = distance <= step ? there : here + toward / distance * step;

        // Facing the prey; sitting right on it there is no direction, so it keeps the last one.
        var d = there - transform.localPosition;
        if (d.X == 0 && d.Y == 0) return;
        d = Vector3.Normalize(d);
        var a = MathF.Atan(d.Y / d.X) * 180f / MathF.PI + (d.X < 0 ? 270f : 90f);
        transform.localEulerZ = a;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (mTarget is null || mTarget.IsDestroyed || !ReferenceEquals(other.gameObject, mTarget.gameObject)) return;
        EventManager.InvokeLevelFail(2, false, true);
        GameObject.Destroy(other.gameObject);
        mTarget = null;
    }
}
