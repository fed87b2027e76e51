/// <summary>Answers an express ad load with the loaded ads.</summary>
public interface IExpressAdListener
{
    void OnError(int code, string message);
    void OnExpressAdLoad(IReadOnlyList<IExpressAd> ads);
}
