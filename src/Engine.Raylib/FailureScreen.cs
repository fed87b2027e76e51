namespace Engine.Raylib;

/// <summary>
/// What the window shows when the game cannot run: a plain page with the message, drawn by the same
/// renderer as the game so that every language's characters show. It replaces the game's world.
/// </summary>
public static class FailureScreen
{
    public static World Build(string message)
    {
        var world = new World();
        var root = new GameObject("UIRoot", null, world);
        root.AddComponent<UIRoot>();
        var textObject = new GameObject("Message", root.transform, world);
        var label = textObject.AddComponent<Label>();
        label.text = message;
        label.fontSize = 44;
        label.width = UIRoot.DesignWidth - 160;
        label.height = UIRoot.DesignHeight - 320;
        label.alignment = TextAlignment.Left;
        label.spacingY = 12;
        label.color = Color.White;
        return world;
    }
}
