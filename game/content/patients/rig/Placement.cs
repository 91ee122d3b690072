namespace PillDuel.Content;

/// <summary>Where a bone is, in millimetres. A limb runs along its own +Z.</summary>
internal readonly record struct Placement(Vector3 Position, Quaternion Rotation)
{
    public Placement(Vector3 position)
        : this(position, Quaternion.Identity) { }

    public Placement Inverse => new(Rotation.Inverse * -Position, Rotation.Inverse);

    /// <summary>The same placement on the other side of the body.</summary>
    public Placement Mirrored =>
        new(Position with { X = -Position.X }, Rotation with { Y = -Rotation.Y, Z = -Rotation.Z });

    public Vector3 Metres => Position * Stage.Millimetre;

    public static Vector3 operator *(Placement frame, Vector3 point) => frame.Position + frame.Rotation * point;

    public static Placement operator *(Placement frame, Placement inner) =>
        new(frame * inner.Position, frame.Rotation * inner.Rotation);

    public Vector3 Ahead(float distance) => this * new Vector3(0, 0, distance);

    /// <summary>Turned about its own axes. Positive pitch tips its front down, positive yaw swings it right.</summary>
    public Placement Turned(float pitch, float yaw = 0, float roll = 0) =>
        this with
        {
            Rotation = Rotation * Quaternion.FromEuler(pitch, yaw, roll),
        };

    public Placement Turned(Vector3 angles) => Turned(angles.X, angles.Y, angles.Z);

    /// <summary>Moved along its own axes.</summary>
    public Placement Moved(float x, float y, float z) => this with { Position = this * new Vector3(x, y, z) };
}
