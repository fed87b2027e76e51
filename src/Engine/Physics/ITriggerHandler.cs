namespace Engine;

/// <summary>
/// A component that wants to hear when a collider of its object starts to touch another collider.
/// Every enabled component of both objects that implements it is told, each with the other collider.
/// </summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider other);
}
