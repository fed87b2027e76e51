using Engine;

/// <summary>On the old lady's body: reports when she walks into the dog (the object named "gou").</summary>
public class PengCiLaoNaiNaiTrigger : Component, ITriggerHandler
{
    public const string DogName = "gou";

    public void OnTriggerEnter(Collider other)
    {
        if (other.gameObject.name == DogName) EventManager.InvokeXiaoGouFei();
    }
}
