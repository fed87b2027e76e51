using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// Writes the game screen of the frame being drawn as a PNG. Call after drawing and before
/// EndDrawing: the pending batch is flushed and the back buffer read, cut to the game rectangle.
/// (raylib's own screenshot call drops the folder from the path, so it is not used.)
/// </summary>
public static class Screenshot
{
    public static bool Save(string path, GameRect game)
    {
        try
        {
            var dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            Rlgl.DrawRenderBatchActive();
            var image = LoadImageFromScreen();
            try
            {
                // The framebuffer may be larger than the window on high-density displays.
                var sx = (float)image.Width / Math.Max(1, GetScreenWidth());
                var sy = (float)image.Height / Math.Max(1, GetScreenHeight());
                ImageCrop(ref image, new Rectangle(game.X * sx, game.Y * sy, game.Width * sx, game.Height * sy));
                var img = image;
                if (!RaylibFileGate.Allow(() => (bool)ExportImage(img, path)))
                {
                    Log.Error($"screenshot: could not write {path}");
                    return false;
                }
            }
            finally { UnloadImage(image); }
            return true;
        }
        catch (Exception ex)
        {
            Log.Error($"screenshot: could not write {path}: {ex.Message}");
            return false;
        }
    }

    /// <summary>"shot.png" with frame 60 becomes "shot_000060.png".</summary>
    public static string NumberedPath(string path, int frame)
    {
        var dir = Path.GetDirectoryName(path) ?? "";
        var name = Path.GetFileNameWithoutExtension(path);
        var ext = Path.GetExtension(path);
        if (ext.Length == 0) ext = ".png";
        return Path.Combine(dir, $"{name}_{frame:D6}{ext}");
    }
}
