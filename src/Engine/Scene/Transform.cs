using System.Numerics;

namespace Engine;

/// <summary>
/// Position, rotation about z (degrees) and scale of an object relative to its parent, in UI units.
/// World space has its origin at the centre of the design screen, y upwards.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> _children = new();
    private Vector3 _localPosition;
    private float _localEulerZ;
    private Vector3 _localScale = Vector3.One;

    internal Transform(GameObject owner) => gameObject = owner;

    public GameObject gameObject { get; }
    public Transform? parent { get; private set; }
    public IReadOnlyList<Transform> Children => _children;
    public int childCount => _children.Count;
    public Transform GetChild(int index) => _children[index];

    /// <summary>Bumped on every change of this transform or an ancestor; lets widgets cache world data.</summary>
    public int Version => _version + (parent?.Version ?? 0);
    private int _version;

    public Vector3 localPosition
    {
        get => _localPosition;
        set { _localPosition = value; _version++; }
    }

    public float localEulerZ
    {
        get => _localEulerZ;
        set { _localEulerZ = value; _version++; }
    }

    public Vector3 localScale
    {
        get => _localScale;
        set { _localScale = value; _version++; }
    }

    /// <summary>The 2D affine map from this object's local space to world space.</summary>
    public Matrix3x2 LocalToWorld
    {
        get
        {
            var local = Matrix3x2.CreateScale(_localScale.X, _localScale.Y)
                        * Matrix3x2.CreateRotation(_localEulerZ * MathF.PI / 180f)
                        * Matrix3x2.CreateTranslation(_localPosition.X, _localPosition.Y);
            return parent is null ? local : local * parent.LocalToWorld;
        }
    }

    public Matrix3x2 WorldToLocal => Matrix3x2.Invert(LocalToWorld, out var inv) ? inv : Matrix3x2.Identity;

    private float WorldZ => _localPosition.Z + (parent?.WorldZ ?? 0);

    public Vector3 position
    {
        get
        {
            if (parent is null) return _localPosition;
            var p = Vector2.Transform(new Vector2(_localPosition.X, _localPosition.Y), parent.LocalToWorld);
            return new Vector3(p, WorldZ);
        }
        set
        {
            if (parent is null) { localPosition = value; return; }
            var p = Vector2.Transform(new Vector2(value.X, value.Y), parent.WorldToLocal);
            localPosition = new Vector3(p, value.Z - parent.WorldZ);
        }
    }

    /// <summary>World rotation about z in degrees (the sum along the parent chain).</summary>
    public float eulerZ
    {
        get => _localEulerZ + (parent?.eulerZ ?? 0);
        set => localEulerZ = value - (parent?.eulerZ ?? 0);
    }

    /// <summary>The product of the scales along the parent chain (rotation ignored).</summary>
    public Vector3 lossyScale => parent is null ? _localScale : _localScale * parent.lossyScale;

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, LocalToWorld);
    public Vector2 InverseTransformPoint(Vector2 world) => Vector2.Transform(world, WorldToLocal);

    /// <summary>Moves this object under <paramref name="newParent"/> (null: a root of the world).</summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == parent) return;
        for (var t = newParent; t is not null; t = t.parent)
            if (t == this) throw new InvalidOperationException($"Cannot parent '{gameObject.Path}' under its own child.");

        var wasActive = gameObject.activeInHierarchy;
        Vector3 worldPos = default; float worldRot = 0; Vector3 worldScale = default;
        if (worldPositionStays) { worldPos = position; worldRot = eulerZ; worldScale = lossyScale; }

        if (parent is not null) parent._children.Remove(this);
        else gameObject.World.RemoveRoot(gameObject);
        parent = newParent;
        if (parent is not null) parent._children.Add(this);
        else gameObject.World.AddRoot(gameObject);

        if (worldPositionStays)
        {
            position = worldPos;
            eulerZ = worldRot;
            var ps = parent?.lossyScale ?? Vector3.One;
            localScale = new Vector3(Div(worldScale.X, ps.X), Div(worldScale.Y, ps.Y), Div(worldScale.Z, ps.Z));
        }
        _version++;
        gameObject.OnHierarchyActiveMaybeChanged(wasActive);
    }

    private static float Div(float a, float b) => b == 0 ? a : a / b;

    public void SetAsLastSibling()
    {
        if (parent is null) return;
        parent._children.Remove(this);
        parent._children.Add(this);
    }

    public int GetSiblingIndex() => parent?._children.IndexOf(this) ?? 0;

    /// <summary>Finds a descendant by a path of names such as "a/b/c" (inactive ones too).</summary>
    public Transform? Find(string path)
    {
        var t = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            Transform? next = null;
            foreach (var c in t._children)
                if (!c.gameObject.IsDestroyed && c.gameObject.name == part) { next = c; break; }
            if (next is null) return null;
            t = next;
        }
        return t;
    }

    internal void DetachForDestroy()
    {
        if (parent is not null) parent._children.Remove(this);
        else gameObject.World.RemoveRoot(gameObject);
        parent = null;
    }
}
