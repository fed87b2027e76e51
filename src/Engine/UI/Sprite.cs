namespace Engine;

public enum FillDirection { Horizontal, Vertical, Radial360 }

/// <summary>A picture by art name ("Art/Buttons/next" looks up assets/Art/Buttons/next.svg).</summary>
public sealed class Sprite : Widget
{
    public string spriteName { get; set; } = "";
    /// <summary>0..1 of the picture shown, along <see cref="fillDirection"/>.</summary>
    public float fillAmount { get => _fill; set => _fill = Math.Clamp(value, 0f, 1f); }
    private float _fill = 1f;
    public FillDirection fillDirection { get; set; } = FillDirection.Horizontal;
    public bool fillInvert { get; set; }
    public bool flipX { get; set; }
    public bool flipY { get; set; }

    /// <summary>Drawn with this material's shader; none draws the picture as it is.</summary>
    public Material? material { get; set; }

    /// <summary>
    /// Called with the material each time the sprite is drawn, right before, so the numbers a shader
    /// reads can follow the game. Only a window draws: nothing calls it without one.
    /// </summary>
    public Action<Material>? onRender { get; set; }

    /// <summary>Set by the host when it knows the art's natural size; used by MakePixelPerfect.</summary>
    public static Func<string, (int W, int H)?>? NaturalSizeOf { get; set; }

    /// <summary>
    /// Set by the host: makes the art of every sprite under the object (shown or not) ready ahead, off
    /// the frame, so a panel that opens in play draws at once. Without a host it does nothing.
    /// </summary>
    public static Action<GameObject>? PrepareArtOf { get; set; }

    public override void MakePixelPerfect()
    {
        if (NaturalSizeOf?.Invoke(spriteName) is { } s) { width = s.W; height = s.H; }
    }
}
