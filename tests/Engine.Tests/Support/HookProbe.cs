namespace Engine.Tests;

/// <summary>Writes every hook it gets into the journal; a template or test can make one hook throw or act.</summary>
public sealed class HookProbe : Component
{
    /// <summary>The hook that throws ("Awake", "Update", ...), or empty.</summary>
    public string throwIn = "";
    /// <summary>Label in the journal; the object's name when empty.</summary>
    public string label = "";
    public Action<HookProbe>? onUpdate;
    public Action<HookProbe>? onStart;
    public Action<HookProbe>? onAwake;

    private string Label => label.Length > 0 ? label : name;

    private void Hit(string hook)
    {
        Journal.Add($"{Label}.{hook}");
        if (throwIn == hook) throw new InvalidOperationException($"{hook} failed on purpose");
    }

    protected internal override void Awake() { Hit("Awake"); onAwake?.Invoke(this); }
    protected internal override void OnEnable() => Hit("OnEnable");
    protected internal override void Start() { Hit("Start"); onStart?.Invoke(this); }
    protected internal override void Update() { Hit("Update"); onUpdate?.Invoke(this); }
    protected internal override void OnDisable() => Hit("OnDisable");
    protected internal override void OnDestroy() => Hit("OnDestroy");
}
