using System.Numerics;

namespace Engine.Raylib;

/// <summary>
/// The game screen inside the window, in window pixels (origin top-left, y down). Game-screen
/// coordinates have their origin at the bottom-left corner of this rectangle, y up.
/// </summary>
public readonly record struct GameRect(int X, int Y, int Width, int Height)
{
    public Vector2 WindowToScreen(Vector2 window) => new(window.X - X, Y + Height - window.Y);

    public Vector2 ScreenToWindow(Vector2 screen) => new(X + screen.X, Y + Height - screen.Y);

    /// <summary>Game-screen pixels to window pixels, as a matrix.</summary>
    public Matrix3x2 ScreenToWindowMatrix => new(1, 0, 0, -1, X, Y + Height);

    public bool ContainsWindowPoint(Vector2 window) =>
        window.X >= X && window.X < X + Width && window.Y >= Y && window.Y < Y + Height;

    /// <summary>Clamps a game-screen point into the rectangle.</summary>
    public Vector2 ClampScreen(Vector2 screen) =>
        new(Math.Clamp(screen.X, 0, Width), Math.Clamp(screen.Y, 0, Height));
}
