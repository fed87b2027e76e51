namespace Engine;

/// <summary>A piece of label text in one colour; a null colour means the label's own colour.</summary>
public readonly record struct MarkupRun(string Text, Color? Color);
