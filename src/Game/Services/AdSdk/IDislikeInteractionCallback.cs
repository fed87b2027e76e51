/// <summary>The player's answer to an express ad's dislike menu.</summary>
public interface IDislikeInteractionCallback
{
    void OnCancel();
    void OnRefuse();
    void OnSelected(int index, string reason);
}
