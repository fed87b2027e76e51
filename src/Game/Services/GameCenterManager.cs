using Engine;

// Leaderboard bridge; the platform service work fills it in (scores, sign-in, the scene object).
public class GameCenterManager : Component
{
    private static GameCenterManager? _instance;

    public static GameCenterManager GetInstance() => _instance ??= new GameCenterManager();

    /// <summary>Reports the total-assets score while the player is signed in.</summary>
    public void ReportZongZiChan()
    {
    }

    /// <summary>Reports the leaderboard scores while the player is signed in (stand-in: nothing to report to).</summary>
    public void ReportScore()
    {
    }
}
