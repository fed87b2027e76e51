namespace Engine.Raylib;

/// <summary>A piece of text in one colour; a null colour means the label's own colour.</summary>
public readonly record struct TextRun(string Text, Color? Color);
