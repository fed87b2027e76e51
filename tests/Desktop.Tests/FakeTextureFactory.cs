/*
 * Implements ITextureFactory in memory, so tests can inspect which textures were uploaded and
 * released.
 */
using Engine.Raylib;
using Raylib_cs;

namespace Desktop.Tests;

/// <summary>Hands out numbered textures without a GPU and remembers what was uploaded.</summary>
internal sealed class FakeTextureFactory : ITextureFactory
{
    /// <summary>
    /// Starts at 1 because OpenGL keeps id 0 for "no texture".
    /// </summary>
    private uint _next = 1;
    public List<(uint Id, int Width, int Height, byte[] Pixels)> Uploads { get; } = new();
    public List<uint> Released { get; } = new();

    public Texture2D Upload(byte[] rgba, int width, int height)
    {
        // RGBA takes four bytes per pixel, so a 2 × 3 texture must come with 24.
        Assert.Equal(width * height * 4, rgba.Length);
        var t = new Texture2D { Id = _next++, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        // Keeps the caller's array, not a copy, so later writes to it show up here.
        Uploads.Add((t.Id, width, height, rgba));
        return t;
    }

    public void Update(Texture2D texture, byte[] rgba) { }

    public void Release(Texture2D texture) => Released.Add(texture.Id);
}
