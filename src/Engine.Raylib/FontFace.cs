using Raylib_cs;

namespace Engine.Raylib;

/// <summary>A font atlas ready to draw at one size: <see cref="FakeBold"/> means draw twice, 1 px apart.</summary>
public readonly record struct FontFace(Font Font, bool FakeBold, bool IsBuiltIn)
{
    /// <summary>Extra space after each glyph at this pixel size (raylib's built-in font needs a little).</summary>
    public float SpacingAt(float pixelSize) => IsBuiltIn ? pixelSize / 10f : 0f;
}
