namespace Ketterlin;

public static partial class MiscExtensions
{
    /// <summary>The sphere through the corners.</summary>
    public static BoundingSphere GetBoundingSphere(this Bounds bounds) => new(bounds.Centre, bounds.Extents.Length);

    public static float GetVolume(this Bounds bounds) => bounds.Size.X * bounds.Size.Y * bounds.Size.Z;

    /// <summary>Round the bottom face from the minimum corner, along Z first, and then likewise round the top.</summary>
    public static Vector3[] GetCorners(this Bounds bounds)
    {
        var (min, max) = (bounds.Min, bounds.Max);
        return
        [
            new(min.X, min.Y, min.Z),
            new(min.X, min.Y, max.Z),
            new(max.X, min.Y, max.Z),
            new(max.X, min.Y, min.Z),
            new(min.X, max.Y, min.Z),
            new(min.X, max.Y, max.Z),
            new(max.X, max.Y, max.Z),
            new(max.X, max.Y, min.Z),
        ];
    }

    /// <param name="point">Where the ray meets the plane, or the zero vector when it misses.</param>
    public static bool Raycast(this Plane plane, Ray ray, out Vector3 point)
    {
        var hits = plane.Raycast(ray, out var distance);
        point = hits ? ray.GetPoint(distance) : Vector3.Zero;
        return hits;
    }

    /// <summary>The rotation about a world axis by an angle in degrees.</summary>
    public static Quaternion GetRotation(this RotationAxis axis, float angle) =>
        Quaternion.FromAxisAngle(
            axis switch
            {
                RotationAxis.X => Vector3.Right,
                RotationAxis.Y => Vector3.Up,
                RotationAxis.Z => Vector3.Forward,
                _ => throw new ArgumentOutOfRangeException(nameof(axis), axis, null),
            },
            angle
        );
}
