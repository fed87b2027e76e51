/// <summary>What happens to a shown express ad.</summary>
public interface IExpressAdInteractionListener
{
    void OnAdClicked();
    void OnAdShow();
    void OnAdViewRenderError(int code, string message);
    void OnAdViewRenderSucc(float width, float height);
    void OnAdClose();
}
