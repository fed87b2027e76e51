/*
 * Turns RGBA byte arrays into raylib textures, rewrites their pixels and frees them. Upload fixes
 * the filter and wrap mode once, and Update leaves both as they are.
 */
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>Uploads through raylib; needs the window (GL context) to exist.</summary>
public sealed unsafe class RaylibTextureFactory : ITextureFactory
{
    public Texture2D Upload(byte[] rgba, int width, int height)
    {
        // Four bytes per pixel, so a 2x2 texture needs exactly 16.
        if (rgba.Length != width * height * 4) throw new ArgumentException($"expected {width * height * 4} bytes for {width}x{height}, got {rgba.Length}");
        fixed (byte* p = rgba)
        {
            // The image borrows the pinned managed array, so it must not go to UnloadImage.
            var image = new Image { Data = p, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            var texture = LoadTextureFromImage(image);
            SetTextureFilter(texture, TextureFilter.Bilinear);
            SetTextureWrap(texture, TextureWrap.Clamp);
            return texture;
        }
    }

    public void Update(Texture2D texture, byte[] rgba)
    {
        // The size comes from the texture, so rgba must cover its whole area.
        fixed (byte* p = rgba) UpdateTexture(texture, p);
    }

    public void Release(Texture2D texture)
    {
        if (texture.Id != 0) UnloadTexture(texture);
    }
}
