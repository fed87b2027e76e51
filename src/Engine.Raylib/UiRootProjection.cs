using System.Numerics;

namespace Engine.Raylib;

/// <summary>Draws with the projection of the world's UI root, so what is drawn is where touches hit.</summary>
public sealed class UiRootProjection : IUiProjection
{
    public Matrix3x2 WorldToScreen(int screenWidth, int screenHeight) => UIProjection.WorldToScreenMatrix;
}
