using System.Numerics;
using Engine;

/// <summary>
/// Puts a level's draggable word or number onto the title line of the level screen, so it reads as
/// part of the title: the level screen tells once per load where its title label is
/// (<c>updateTitlePosition</c>), and the level moves its object there.
/// </summary>
public static class TitleLine
{
    /// <param name="t">The object moved.</param>
    /// <param name="titlePosition">The world position of the title label.</param>
    /// <param name="down">How far below the label's top the word's centre sits, in local units.</param>
    /// <param name="xChinese">Where the word's gap is in the Chinese title (local x).</param>
    /// <param name="xOther">Where it is in the English title.</param>
    public static void Place(Transform t, Vector3 titlePosition, float down, float xChinese, float xOther)
    {
        var world = t.position;
        t.position = new Vector3(world.X, titlePosition.Y, world.Z);
        var local = t.localPosition;
        t.localPosition = new Vector3(LanguageText.Chinese ? xChinese : xOther, local.Y - down, 0);
    }
}
