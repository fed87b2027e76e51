using System.Numerics;

namespace Engine.Raylib;

/// <summary>Maps UI world units to game-screen pixels (origin bottom-left, y up).</summary>
public interface IUiProjection
{
    Matrix3x2 WorldToScreen(int screenWidth, int screenHeight);
}
