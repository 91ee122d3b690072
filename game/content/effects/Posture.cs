namespace PillDuel.Content;

/// <summary>A position in metres, a rotation and an even scale.</summary>
internal readonly record struct Posture(Vector3 Position, Quaternion Rotation, float Scale = 1)
{
    public static Posture Neutral { get; } = Of(Vector3.Zero);

    public static Posture Of(Vector3 millimetres, Vector3 degrees = default, float scale = 1) =>
        new(millimetres * Stage.Millimetre, Quaternion.FromEuler(degrees), scale);

    public static Posture InWorld(Transform transform) =>
        new(transform.Position, transform.Rotation, transform.LossyScale.X);

    /// <param name="weight">May pass beyond 0 and 1, to overshoot.</param>
    public static Posture Blend(Posture from, Posture to, float weight) =>
        new(
            Vector3.LerpUnclamped(from.Position, to.Position, weight),
            Quaternion.SlerpUnclamped(from.Rotation, to.Rotation, weight),
            Scalar.LerpUnclamped(from.Scale, to.Scale, weight)
        );

    /// <summary>This world posture as a child of <paramref name="parent"/> would have it.</summary>
    public Posture Under(Transform parent) =>
        new(parent.InverseTransformPoint(Position), parent.Rotation.Inverse * Rotation, Scale / parent.LossyScale.X);

    /// <summary>Makes this the transform's local posture.</summary>
    public void ApplyTo(Transform transform) =>
        (transform.LocalPosition, transform.LocalRotation, transform.LocalScale) = (
            Position,
            Rotation,
            Vector3.One * Scale
        );
}
