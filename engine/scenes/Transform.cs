namespace Engine;

/// <summary>The place of a scene object: its pose relative to its parent, and from that its pose in the world.</summary>
public partial class Transform : Component
{
    [Serialised]
    private Vector3 _localPosition;

    [Serialised]
    private Quaternion _localRotation = Quaternion.Identity;

    [Serialised]
    private Vector3 _localScale = Vector3.One;

    // The world pose is worked out when it is read. Every descendant of a stale transform is stale too.
    private bool _isStale = true;
    private Matrix4x4 _localToWorld;
    private Vector3 _position;
    private Quaternion _rotation;
    private int _version;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    public Vector3 Position
    {
        get => Fresh._position;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh._rotation;
        set => LocalRotation = (Parent is null ? value : Parent.Rotation.Inverse * value).Normalised;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.FromEuler(value);
    }

    /// <summary>The scale in the world along the transform's own axes; exact unless an ancestor shears it.</summary>
    public Vector3 LossyScale
    {
        get
        {
            var inherited = Parent?.LossyScale ?? Vector3.One;
            if (inherited.X == inherited.Y && inherited.X == inherited.Z)
            {
                return _localScale * inherited.X;
            }

            return new Vector3(
                Vector3.Dot(TransformVector(Vector3.Right), Right),
                Vector3.Dot(TransformVector(Vector3.Up), Up),
                Vector3.Dot(TransformVector(Vector3.Forward), Forward)
            );
        }
    }

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Forward => Rotation * Vector3.Forward;

    public Matrix4x4 LocalToWorld => Fresh._localToWorld;

    /// <summary>Differs from an earlier reading whenever the world pose may have changed since.</summary>
    public int Version => Fresh._version;

    private Transform Fresh
    {
        get
        {
            if (_isStale)
            {
                Recompute();
            }

            return this;
        }
    }

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Turns about the transform's own axes, by Euler angles in degrees.</summary>
    public void Rotate(Vector3 eulerAngles) =>
        LocalRotation = (LocalRotation * Quaternion.FromEuler(eulerAngles)).Normalised;

    /// <summary>Turns the forward axis towards a world point, keeping upright.</summary>
    public void LookAt(Vector3 point) => Rotation = Quaternion.LookRotation(point - Position);

    public Vector3 TransformPoint(Vector3 point) => Fresh._localToWorld.TransformPoint(point);

    /// <summary>Turns and scales a local vector.</summary>
    public Vector3 TransformVector(Vector3 vector) => Fresh._localToWorld.TransformVector(vector);

    /// <summary>Turns a local direction, without scaling it.</summary>
    public Vector3 TransformDirection(Vector3 direction) => Rotation * direction;

    public Vector3 InverseTransformPoint(Vector3 point) => InverseTransformVector(point - Position);

    public Vector3 InverseTransformVector(Vector3 vector) =>
        Unscale(_localRotation.Inverse * (Parent?.InverseTransformVector(vector) ?? vector), _localScale);

    public Vector3 InverseTransformDirection(Vector3 direction) => Rotation.Inverse * direction;

    /// <summary>Divides by a scale; an axis that is flattened to nothing gives 0.</summary>
    private static Vector3 Unscale(Vector3 vector, Vector3 scale) =>
        new(
            scale.X == 0 ? 0 : vector.X / scale.X,
            scale.Y == 0 ? 0 : vector.Y / scale.Y,
            scale.Z == 0 ? 0 : vector.Z / scale.Z
        );

    private void Change<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (!part.Equals(value))
        {
            part = value;
            MarkStale();
        }
    }

    private void MarkStale()
    {
        if (!_isStale)
        {
            _isStale = true;
            foreach (var child in _children)
            {
                child.MarkStale();
            }
        }
    }

    private void Recompute()
    {
        var local = Matrix4x4.TRS(_localPosition, _localRotation, _localScale);
        if (Parent is null)
        {
            (_localToWorld, _position, _rotation) = (local, _localPosition, _localRotation);
        }
        else
        {
            _localToWorld = Parent.LocalToWorld * local;
            _position = Parent.TransformPoint(_localPosition);
            _rotation = Parent.Rotation * _localRotation;
        }

        _isStale = false;
        _version++;
    }
}
