namespace Engine;

/// <summary>
/// A component that wants to hear when a collider of its object stops touching another collider because
/// the two shapes parted (a drop that has fallen through a hole). A collider that is disabled or destroyed
/// while touching ends its contacts silently: nothing left the other shape.
/// </summary>
public interface ITriggerExitHandler
{
    void OnTriggerExit(Collider other);
}
