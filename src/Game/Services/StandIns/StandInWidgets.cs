/*
 * Builds game objects under a given parent, in that parent's world, and returns the component so
 * that the caller can adjust it further; a button is a rectangle with a label as its child and a
 * click component on the rectangle itself.
 */
using System.Numerics;
using Engine;

/// <summary>Building blocks of the stand-in screens: flat tinted rectangles and labels in the game font.</summary>
public static class StandInWidgets
{
    public const string White = "StandIn/white";
    public const string ButtonArt = "StandIn/button";

    public static Sprite Rect(Transform parent, string name, float x, float y, int width, int height, Color color, int depth, string art = White)
    {
        var go = new GameObject(name, parent, parent.gameObject.World);
        go.transform.localPosition = new Vector3(x, y, 0);
        var s = go.AddComponent<Sprite>();
        s.spriteName = art;
        s.width = width;
        s.height = height;
        s.color = color;
        s.depth = depth;
        return s;
    }

    public static Label Text(Transform parent, string name, string text, float x, float y, int size, Color color, int depth, bool bold = false, int width = 1000)
    {
        var go = new GameObject(name, parent, parent.gameObject.World);
        go.transform.localPosition = new Vector3(x, y, 0);
        var l = go.AddComponent<Label>();
        l.text = text;
        l.fontSize = size;
        l.bold = bold;
        l.width = width;
        // Leaves 24 units beyond the font size: a size of 54 gives a height of 78.
        l.height = size + 24;
        l.color = color;
        l.depth = depth;
        l.font = LanguageManager.GameFont;
        return l;
    }

    public static StandInButton Button(Transform parent, string name, string caption, float x, float y, Color color, int depth, Action onClick)
    {
        var face = Rect(parent, name, x, y, 420, 150, color, depth, ButtonArt);
        // One depth above the face, so the caption is not hidden by it; 400 of the face's 420
        // units leave 10 free on either side.
        Text(face.transform, "Caption", caption, 0, 0, 54, Color.White, depth + 1, bold: true, width: 400);
        // Must sit on the face's own object, since StandInButton tests a press against the widget
        // found there.
        var button = face.gameObject.AddComponent<StandInButton>();
        button.onClick = onClick;
        return button;
    }
}
