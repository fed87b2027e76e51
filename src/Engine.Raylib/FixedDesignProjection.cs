using System.Numerics;

namespace Engine.Raylib;

/// <summary>
/// The design screen of 1080 x 1920 units, origin at the screen centre, scaled to fit the height.
/// Stands in until a UI root decides between fitting width or height.
/// </summary>
public sealed class FixedDesignProjection : IUiProjection
{
    public const float DesignWidth = 1080f;
    public const float DesignHeight = 1920f;

    public Matrix3x2 WorldToScreen(int screenWidth, int screenHeight) =>
        Matrix3x2.CreateScale(screenHeight / DesignHeight) * Matrix3x2.CreateTranslation(screenWidth / 2f, screenHeight / 2f);
}
