using Raylib_cs;

namespace Engine.Raylib;

/// <summary>What to draw for an art name: its texture, or the placeholder box with the name on it; an opaque texture hides whatever it is drawn over.</summary>
public readonly record struct ArtTexture(Texture2D Texture, bool IsPlaceholder, string Label, bool IsOpaque = false);
