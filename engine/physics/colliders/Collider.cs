namespace Engine;

/// <summary>
/// A solid that queries find and bodies bump into. It moves with the nearest <see cref="RigidBody"/> on or above its
/// object; without one it stays where its transform is, however often that changes.
/// </summary>
public abstract partial class Collider : Behaviour
{
    private static readonly PointCloud?[] _onePrimitive = [null];

    private readonly ColliderGeometry _geometry = new();
    private int? _placedVersion;
    private HashSet<Collider>? _ignored;

    private protected Collider() { }

    /// <summary>A trigger stops nothing, and reports the bodies that enter and leave it.</summary>
    [field: Serialised]
    public bool IsTrigger
    {
        get;
        set => Rebuild(ref field, value);
    }

    /// <summary>0 is ice. Two colliders rub with the geometric mean of their values.</summary>
    [field: Serialised]
    public float Friction
    {
        get;
        set => Rebuild(ref field, MathF.Max(value, 0));
    } = 0.6f;

    /// <summary>The share of speed kept in a bounce, from 0 to 1. Of two colliders, the bouncier counts.</summary>
    [field: Serialised]
    public float Bounciness
    {
        get;
        set => Rebuild(ref field, Scalar.Clamp01(value));
    }

    /// <summary>The body that this collider is part of, if any.</summary>
    public RigidBody? Body
    {
        get
        {
            for (var ancestor = Transform; ancestor is not null; ancestor = ancestor.Parent)
            {
                if (ancestor.GetComponent<RigidBody>() is { Enabled: true } body)
                {
                    return body;
                }
            }
            return null;
        }
    }

    /// <summary>In world space; of zero size while the collider is disabled or its object inactive.</summary>
    public Bounds Bounds =>
        IsActiveAndEnabled
            ? new Bounds(Geometry.Bounds.Center.ToEngine(), (Geometry.Bounds.Max - Geometry.Bounds.Min).ToEngine())
            : new Bounds(Transform.Position, Vector3.Zero);

    internal ColliderGeometry Geometry
    {
        get
        {
            if (_placedVersion != Transform.Version)
            {
                _placedVersion = Transform.Version;
                _geometry.Place(SolidAt(Transform.Position, Transform.Rotation), Clouds);
            }
            return _geometry;
        }
    }

    /// <summary>One entry for each convex piece: the corners of a mesh's piece, or null for a primitive.</summary>
    internal virtual PointCloud?[] Clouds => _onePrimitive;

    /// <summary>The nearest point of the solid, which is <paramref name="point"/> itself when that lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Geometry.ClosestPoint(point);

    /// <summary>The solid that this would be, at its present scale, if its transform had the given world pose.</summary>
    internal Convex SolidAt(Vector3 position, Quaternion rotation) =>
        ScaledSolid(Transform.LossyScale).Within(position.ToSolver(), rotation.ToSolver());

    internal bool Ignores(Collider other) => _ignored?.Contains(other) == true;

    internal bool CanMeet(Collider other) =>
        !Ignores(other) && !Physics.AreLayersIgnored(SceneObject.Layer, other.SceneObject.Layer);

    internal void SetIgnored(Collider other, bool ignore)
    {
        _ignored ??= [];
        if (ignore ? _ignored.Add(other) : _ignored.Remove(other))
        {
            LeaveSolver();
        }
    }

    protected override void OnEnable() => PhysicsWorld.Current.Colliders.Add(this);

    protected override void OnDisable()
    {
        LeaveSolver();
        PhysicsWorld.Current.Colliders.Remove(this);
    }

    protected override void OnDestroy()
    {
        foreach (var other in _ignored ?? [])
        {
            other._ignored?.Remove(this);
        }
    }

    /// <summary>The unturned solid relative to the transform's position.</summary>
    private protected abstract Convex ScaledSolid(Vector3 scale);

    /// <summary>Stores a setting that changes the solid's size or place.</summary>
    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        _placedVersion = _simulatedVersion = null;
    }

    /// <summary>Stores a setting that the solver reads only when it first meets the collider.</summary>
    private protected void Rebuild<T>(ref T setting, T value)
    {
        Reshape(ref setting, value);
        LeaveSolver();
    }
}
