using Engine;

// Leaderboard bridge; the platform service work fills it in (scores, sign-in, the scene object).
public class GameCenterManager : Component
{
    private static GameCenterManager? _instance;

    public static GameCenterManager GetInstance() => _instance ??= new GameCenterManager();

    /// <summary>Reports the highest cleared level while the player is signed in.</summary>
    public void ReportScore()
    {
    }

    /// <summary>Reports the total-assets score while the player is signed in.</summary>
    public void ReportZongZiChan()
    {
    }
}
