using Raylib_cs;

namespace Engine.Raylib;

/// <summary>Turns pixels into GPU textures; tests substitute one that needs no window.</summary>
public interface ITextureFactory
{
    /// <summary>Uploads straight RGBA bytes (rows top first).</summary>
    Texture2D Upload(byte[] rgba, int width, int height);

    /// <summary>Replaces the pixels of a texture of the same size.</summary>
    void Update(Texture2D texture, byte[] rgba);

    void Release(Texture2D texture);
}
