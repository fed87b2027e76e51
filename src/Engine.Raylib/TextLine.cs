namespace Engine.Raylib;

/// <summary>One laid-out line: its coloured runs and its width (trailing spaces not counted).</summary>
public sealed record TextLine(IReadOnlyList<MarkupRun> Runs, float Width);
