namespace Engine;

/// <summary>
/// How a host starts a game: it prepares the world, clocks and input, then calls <see cref="Start"/>
/// once before the first frame. The game builds its first scene there.
/// </summary>
public interface IGameEntry
{
    void Start(World world);
}
