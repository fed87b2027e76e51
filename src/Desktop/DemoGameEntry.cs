/*
 * Builds a complete demonstration scene in code, in one call to Start. Everything hangs under one
 * root object, and two helpers create the sprites and labels from a position, a size and a depth.
 * Movement comes from small components added to single objects, which then run on their own with
 * the world's updates. The clouds sit under a panel of their own, so that its clipping applies to
 * them and not to the rest of the landscape.
 */
using System.Numerics;
using Engine;

namespace Desktop;

/// <summary>
/// The first scene until the game's own start-up is wired in: a landscape of SVG art, a clipped
/// window of drifting clouds, a turning sun, a filling ring and the title in both languages.
/// </summary>
public sealed class DemoGameEntry : IGameEntry
{
    public void Start(World world)
    {
        var root = new GameObject("Demo", null, world);

        AddSprite(root, "Background", "Demo/background", 0, 0, 1080, 1920, 0);
        var sun = AddSprite(root, "Sun", "Demo/sun", 270, 640, 340, 340, 1);
        sun.gameObject.AddComponent<DemoSpin>().degreesPerSecond = 20f;

        AddSprite(root, "CloudFrame", "Demo/frame", 0, 300, 900, 300, 1);
        var view = new GameObject("CloudWindow", root.transform, world);
        // Same centre as the frame sprite above, so the clip area lines up with it.
        view.transform.localPosition = new Vector3(0, 300, 0);
        var panel = view.AddComponent<Panel>();
        panel.depth = 2;
        panel.clip = true;
        // The frame is 900 by 300, so this leaves a border of 18 visible on each side.
        panel.clipSize = new Vector2(864, 264);
        // Positions under the panel are relative to its centre, not to the scene root.
        var cloudA = AddSprite(view, "CloudA", "Demo/cloud", -150, 20, 360, 180, 1);
        cloudA.gameObject.AddComponent<DemoDrift>().span = 520f;
        var cloudB = AddSprite(view, "CloudB", "Demo/cloud", 200, -40, 280, 140, 1);
        var drift = cloudB.gameObject.AddComponent<DemoDrift>();
        // Half a cycle of phase starts this cloud moving the opposite way to the first, and the
        // different cycle length keeps the two from staying in step.
        drift.span = 420f; drift.phase = 0.5f; drift.secondsPerCycle = 11f;
        cloudB.color = new Color(1, 1, 1, 0.85f);

        AddSprite(root, "Hill", "Demo/hill", 0, -660, 1080, 600, 2);
        AddSprite(root, "TreeLeft", "Demo/tree", -340, -430, 300, 500, 3);
        var treeRight = AddSprite(root, "TreeRight", "Demo/tree", 350, -480, 300, 500, 3);
        treeRight.transform.localScale = new Vector3(-0.8f, 0.8f, 1); // mirrored, smaller

        var ring = AddSprite(root, "Ring", "Demo/ring", -300, 660, 260, 260, 4);
        // The fill direction goes with DemoFill, which only changes the amount.
        ring.fillDirection = FillDirection.Radial360;
        ring.gameObject.AddComponent<DemoFill>();
        // Shares the ring's centre; the higher depth places it in front.
        var star = AddSprite(root, "Star", "Demo/star", -300, 660, 150, 150, 5);
        star.color = new Color(1f, 0.85f, 0.3f);
        star.flipX = true;

        AddLabel(root, "TitleZh", "奇思妙想", 0, 40, 150, true, new Color(1, 1, 1));
        AddLabel(root, "TitleEn", "Oddmind", 0, -110, 80, false, new Color(1f, 0.95f, 0.8f));
        AddLabel(root, "Tagline", "a [ffd54a]puzzle[-] game of [7fd3ff]tricks[-]", 0, -200, 44, false, new Color(1, 1, 1, 0.9f));
    }

    /// <summary>
    /// The object joins the parent's world, and its position is set before the caller can add a
    /// component such as DemoDrift, which remembers its starting place.
    /// </summary>
    private static Sprite AddSprite(GameObject parent, string name, string art, float x, float y, int w, int h, int depth)
    {
        var go = new GameObject(name, parent.transform, parent.World);
        go.transform.localPosition = new Vector3(x, y, 0);
        var s = go.AddComponent<Sprite>();
        s.spriteName = art;
        s.width = w;
        s.height = h;
        s.depth = depth;
        return s;
    }

    private static void AddLabel(GameObject parent, string name, string text, float x, float y, int size, bool bold, Color color)
    {
        var go = new GameObject(name, parent.transform, parent.World);
        go.transform.localPosition = new Vector3(x, y, 0);
        var l = go.AddComponent<Label>();
        l.text = text;
        l.fontSize = size;
        l.bold = bold;
        l.width = 1000;
        // Leaves 20 units beyond the font size, so size 150 gets a box 170 high.
        l.height = size + 20;
        l.color = color;
        // Higher than the depth of each sprite in this scene, which go up to 5.
        l.depth = 10;
    }
}
