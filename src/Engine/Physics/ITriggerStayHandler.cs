namespace Engine;

/// <summary>
/// A component that wants to hear, on every contact check, each collider its object's collider is
/// touching, from the check in which they began to touch until they part. Told after the begins of the
/// same check, every enabled component of both objects that implements it, each with the other collider.
/// </summary>
public interface ITriggerStayHandler
{
    void OnTriggerStay(Collider other);
}
