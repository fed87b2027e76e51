using System.Numerics;
using Engine;

/// <summary>One machine-gun shot: flies straight on at 1000 units a second and is gone once off the screen.</summary>
public class Bullet : Component
{
    public const float Speed = 1000f;

    /// <summary>The tag a zombie knows a shot by.</summary>
    public const string Tag = "bullet";

    public Vector3 mDirection;

    public void SetDirection(Vector3 direction) => mDirection = direction;

    protected override void Update()
    {
        transform.localPosition += mDirection * Time.deltaTime * Speed;
        if (!MathVexa.CheckInScreen(transform)) GameObject.Destroy(gameObject);
    }
}
