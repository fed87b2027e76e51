using System.Collections;

namespace Engine;

/// <summary>
/// Behaviour attached to a scene object. Hooks run in the familiar order: Awake, OnEnable, Start
/// (before the first Update), Update every frame, OnDisable, OnDestroy.
/// </summary>
public abstract class Component : EngineObject
{
    private GameObject? _gameObject;
    private bool _enabled = true;
    private List<Action>? _dropOnDisable;
    private List<Action>? _dropOnDestroy;

    internal GameObject? gameObjectOrNull => _gameObject;

    public GameObject gameObject =>
        _gameObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object");

    public Transform transform => gameObject.transform;
    public string name => gameObject.name;

    internal bool Awoken { get; set; }
    internal bool Started { get; set; }
    /// <summary>True between OnEnable and OnDisable.</summary>
    internal bool Live { get; set; }
    internal bool InUpdateList { get; set; }

    /// <summary>Enabled and its object active in the hierarchy.</summary>
    public bool isActiveAndEnabled => _enabled && !IsDestroyed && _gameObject is { activeInHierarchy: true };

    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (_gameObject is null || IsDestroyed || !Awoken || !_gameObject.activeInHierarchy) return;
            if (value) _gameObject.World.Lifecycle.Enable(this);
            else _gameObject.World.Lifecycle.Disable(this);
        }
    }

    internal void Attach(GameObject go) => _gameObject = go;

    /// <summary>Sets the flag without hooks (template loading, before the object comes alive).</summary>
    internal void SetEnabledSilently(bool value) => _enabled = value;

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    // ---- subscriptions ----

    /// <summary>
    /// Runs <paramref name="unsubscribe"/> once this component is destroyed, after its OnDestroy. Pass what
    /// a subscribe helper returns, so a subscription made in Awake needs no OnDestroy of its own:
    /// <c>DropOnDestroy(EventManager.SubscribeMovementEnd(OnMoveEnd));</c>
    /// </summary>
    public void DropOnDestroy(Action unsubscribe) => (_dropOnDestroy ??= new()).Add(unsubscribe);

    /// <summary>
    /// Runs <paramref name="unsubscribe"/> the next time this component is disabled (or destroyed), after
    /// its OnDisable: for subscriptions made in OnEnable, which then live exactly while it is enabled.
    /// </summary>
    public void DropOnDisable(Action unsubscribe) => (_dropOnDisable ??= new()).Add(unsubscribe);

    /// <summary>Runs and forgets the drops of a disable (and, with <paramref name="destroyed"/>, those of a destroy).</summary>
    internal void RunDrops(bool destroyed)
    {
        Run(ref _dropOnDisable);
        if (destroyed) Run(ref _dropOnDestroy);

        void Run(ref List<Action>? drops)
        {
            if (drops is null) return;
            var list = drops;
            drops = null;
            foreach (var drop in list)
            {
                try { drop(); }
                catch (Exception ex) { Log.Exception(ex, $"dropping a subscription of {this}"); }
            }
        }
    }

    // ---- sequences ----

    /// <summary>Starts a sequence; it runs at once up to its first wait.</summary>
    public Sequence StartSequence(IEnumerator routine, string? name = null) =>
        gameObject.World.Sequences.Start(this, routine, name);

    /// <summary>Starts the sequence method of this component with the given name (no arguments).</summary>
    public Sequence StartSequence(string methodName)
    {
        var m = GetType().GetMethod(methodName,
            System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic,
            Type.EmptyTypes) ?? throw new MissingMethodException(GetType().Name, methodName);
        var routine = (IEnumerator)(m.Invoke(this, null) ?? throw new InvalidOperationException($"{methodName} returned null"));
        return StartSequence(routine, methodName);
    }

    public void StopSequence(Sequence? sequence) => sequence?.Stop();
    public void StopSequence(string name) => gameObject.World.Sequences.StopByName(this, name);
    public void StopAllSequences() => gameObject.World.Sequences.StopAll(this);

    public override string ToString() => _gameObject is null ? GetType().Name : $"{_gameObject.Path} ({GetType().Name})";
}
