using Engine;

namespace Desktop;

/// <summary>Starts the game and launches one main-sequence level at once, as a level item would.</summary>
public sealed class PlayLevelEntry : IGameEntry
{
    private readonly IGameEntry _game;
    private readonly int _number;

    public PlayLevelEntry(IGameEntry game, int number)
    {
        _game = game;
        _number = number;
    }

    public void Start(World world)
    {
        _game.Start(world);
        new GameObject("PlayLevel", null, world).AddComponent<LaunchOnFirstFrame>().number = _number;
    }

    // Runs after the first scene's own first frame has shown the home screen.
    [StartOrder(100)]
    private sealed class LaunchOnFirstFrame : Component
    {
        public int number;

        protected override void Start()
        {
            var tables = GameResourse.GetInstance();
            var index = tables.GetIndexByLevelNum(number);
            if (index < 0)
            {
                // A bad value on the command line: say which, and end as the command line's other errors do.
                Log.Error($"--play {number}: there is no main-sequence level {number} (the levels are 1 to {tables.dicLevelIndexMode.Count})");
                Application.Quit(2);
                return;
            }
            GameScene.mCurrentLevelNo = number;
            GameScene.mCurrentLevelIndex = index;
            GameScene.b51Level = false;
            GameScene.bFromLouCeng = false;
            EventManager.InvokeShowGameScene();
        }
    }
}
