namespace Engine.Raylib;

/// <summary>
/// Counts the draw calls of a frame as raylib's batch makes them: one per change of texture and one
/// after each flush (a new clipping rectangle). For measurements only; it changes nothing drawn.
/// </summary>
public static class DrawCalls
{
    private static uint _texture;

    /// <summary>Draw calls since the frame began.</summary>
    public static int Count { get; private set; }

    public static void BeginFrame()
    {
        Count = 0;
        _texture = 0;
    }

    public static void Texture(uint id)
    {
        if (id == _texture) return;
        _texture = id;
        Count++;
    }

    public static void Flush() => _texture = 0;
}
