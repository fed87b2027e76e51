using System.Numerics;
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>
/// Textured geometry straight into raylib's batch: any four corners (rotated, scaled, mirrored)
/// and triangle lists for partial fills. Back-face culling must be off, since mirrored widgets wind
/// the other way.
/// </summary>
internal static class QuadBatch
{
    /// <summary>Corners in window pixels: top-left, bottom-left, bottom-right, top-right, each with its texture coordinate.</summary>
    public static void Quad(uint textureId, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> uv, Raylib_cs.Color tint)
    {
        DrawCalls.Texture(textureId);
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(textureId);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        for (var i = 0; i < 4; i++)
        {
            Rlgl.TexCoord2f(uv[i].X, uv[i].Y);
            Rlgl.Vertex2f(corners[i].X, corners[i].Y);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>Triangles (three points each) in window pixels with their texture coordinates.</summary>
    public static void Triangles(uint textureId, ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uv, Raylib_cs.Color tint)
    {
        DrawCalls.Texture(textureId);
        // Each triangle goes in as a quad with its last corner doubled, so it shares the batch mode of quads.
        for (var i = 0; i + 2 < points.Length; i += 3)
        {
            Rlgl.CheckRenderBatchLimit(4);
            Rlgl.SetTexture(textureId);
            Rlgl.Begin(DrawMode.Quads);
            Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
            for (var k = 0; k < 4; k++)
            {
                var j = i + Math.Min(k, 2);
                Rlgl.TexCoord2f(uv[j].X, uv[j].Y);
                Rlgl.Vertex2f(points[j].X, points[j].Y);
            }
            Rlgl.End();
        }
        Rlgl.SetTexture(0);
    }
}
