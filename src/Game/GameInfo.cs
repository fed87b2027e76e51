/*
 * Gives the game's name as a constant, inlined where used.
 */
namespace Game;

public static class GameInfo
{
    public const string Name = "Oddmind";
}
