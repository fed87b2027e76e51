namespace Engine.Tests;

/// <summary>Writes the touches it sees each frame into the journal: "x,y" per finger, "-" for none.</summary>
public sealed class TouchRecorder : Component
{
    protected internal override void Update() =>
        Journal.Add(Input.touchCount == 0 ? "-" : string.Join("+", Input.touches.Select(static t => $"{t.X:0.#},{t.Y:0.#}")));
}
