/*
 * Offers comparison, component-wise arithmetic, conversion between two and three dimensions, and
 * queries against rays, segments and planes as calls on a vector. The geometric queries only pass
 * their arguments on to MathUtils, and the dependence runs both ways, since MathUtils.DistanceXZ
 * comes back here for MagnitudeXZ. Methods with XZ in their names work on the ground plane, where
 * Z takes the part that Y has in two dimensions.
 */
namespace Ketterlin;

public static partial class VectorExtensions
{
    /// <summary>
    /// An absolute limit, which does not grow with the values. Above 1024 neighbouring floats lie
    /// at least 0.00012 apart, so there only equal components pass.
    /// </summary>
    private const float DefaultCloseness = 1e-4f;

    /// <summary>Whether no component differs by more than the threshold.</summary>
    public static bool IsCloseTo(this Vector3 vector, Vector3 other, float threshold = DefaultCloseness) =>
        vector.ToVector2().IsCloseTo(other, threshold) && MathUtils.IsValueNear(vector.Z, other.Z, threshold);

    /// <inheritdoc cref="IsCloseTo(Vector3, Vector3, float)"/>
    public static bool IsCloseTo(this Vector2 vector, Vector2 other, float threshold = DefaultCloseness) =>
        MathUtils.IsValueNear(vector.X, other.X, threshold) && MathUtils.IsValueNear(vector.Y, other.Y, threshold);

    /// <summary>
    /// Ignores height: (0, 5, 0) and (3, 9, 4) are 5 apart.
    /// </summary>
    public static float DistanceXZ(this Vector3 vector, Vector3 other) => MathUtils.DistanceXZ(vector, other);

    public static float MagnitudeXZ(this Vector3 vector) => vector.ToVector2XZ().Length;

    /// <summary>The squared distance between the two.</summary>
    public static float SquareMagnitude(this Vector3 vector, Vector3 other) => (vector - other).LengthSquared;

    /// <inheritdoc cref="SquareMagnitude(Vector3, Vector3)"/>
    public static float SquareMagnitude(this Vector2 vector, Vector2 other) => (vector - other).LengthSquared;

    /// <summary>
    /// The offset that leads from the first point to the second: from (1, 0, 0) to (4, 0, 0) it is
    /// (3, 0, 0).
    /// </summary>
    public static Vector3 To(this Vector3 from, Vector3 to) => to - from;

    public static Vector2 To(this Vector2 from, Vector2 to) => to - from;

    /// <summary>Positive if <paramref name="rhs"/> lies anticlockwise from <paramref name="lhs"/>.</summary>
    public static float Cross(this Vector2 lhs, Vector2 rhs) => lhs.X * rhs.Y - lhs.Y * rhs.X;

    /// <summary>The reciprocal of each component.</summary>
    public static Vector3 Inverse(this Vector3 vector) => Vector3.One.DivideComponentWise(vector);

    /// <inheritdoc cref="Inverse(Vector3)"/>
    public static Vector2 Inverse(this Vector2 vector) => Vector2.One.DivideComponentWise(vector);

    /// <summary>
    /// Shifts each component by the same amount, which changes the direction as well as the length.
    /// </summary>
    public static Vector3 AddConstant(this Vector3 vector, float value) => vector + Vector3.One * value;

    public static Vector2 AddConstant(this Vector2 vector, float value) => vector + Vector2.One * value;

    public static Vector3 SubtractConstant(this Vector3 vector, float value) => vector.AddConstant(-value);

    public static Vector2 SubtractConstant(this Vector2 vector, float value) => vector.AddConstant(-value);

    public static Vector3 MultiplyComponentWise(this Vector3 vector, Vector3 operand) => Vector3.Scale(vector, operand);

    public static Vector2 MultiplyComponentWise(this Vector2 vector, Vector2 operand) => Vector2.Scale(vector, operand);

    public static Vector3 MultiplyComponentWise(this Vector3 vector, float x, float y, float z) =>
        Vector3.Scale(vector, new(x, y, z));

    public static Vector2 MultiplyComponentWise(this Vector2 vector, float x, float y) =>
        Vector2.Scale(vector, new(x, y));

    /// <summary>
    /// Each component divides on its own, so a zero in the operand affects only its own component.
    /// Inverse relies on this: (2, 4, 0) gives (0.5, 0.25, infinity).
    /// </summary>
    public static Vector3 DivideComponentWise(this Vector3 vector, Vector3 operand) =>
        new(vector.X / operand.X, vector.Y / operand.Y, vector.Z / operand.Z);

    public static Vector2 DivideComponentWise(this Vector2 vector, Vector2 operand) =>
        new(vector.X / operand.X, vector.Y / operand.Y);

    public static Vector3 Abs(this Vector3 vector) => MathUtils.Abs(vector);

    /// <summary>
    /// Limits the vector to a box, not to a length, so its direction can change: (4, 1, 0) held
    /// between 0 and 2 becomes (2, 1, 0). Each minimum should not exceed its maximum.
    /// </summary>
    public static Vector3 Clamp(this Vector3 vector, Vector3 min, Vector3 max) =>
        new(
            Scalar.Clamp(vector.X, min.X, max.X),
            Scalar.Clamp(vector.Y, min.Y, max.Y),
            Scalar.Clamp(vector.Z, min.Z, max.Z)
        );

    /// <summary>
    /// NaN is unequal even to itself, so a comparison with == would not find it. Infinite
    /// components do not count.
    /// </summary>
    public static bool HasNaNComponent(this Vector3 vector) =>
        float.IsNaN(vector.X) || float.IsNaN(vector.Y) || float.IsNaN(vector.Z);

    /// <summary>A vector too short to have a direction becomes zero.</summary>
    public static Vector3 WithMagnitude(this Vector3 vector, float length) => vector.Normalised * length;

    /// <summary>
    /// The conversion keeps X and Y. IsCloseTo depends on that, as it compares only Z itself.
    /// </summary>
    public static Vector2 ToVector2(this Vector3 vector) => vector;

    /// <summary>
    /// Z lands in Y, which is why AngleXZ measures from +Z when it hands the result to Angle.
    /// </summary>
    public static Vector2 ToVector2XZ(this Vector3 vector) => new(vector.X, vector.Z);

    public static Vector3 ToVector3(this Vector2 vector) => vector;

    /// <summary>
    /// Undoes ToVector2XZ except for the height, which is lost: (1, 7, 2) becomes (1, 2) and then
    /// (1, 0, 2).
    /// </summary>
    public static Vector3 ToVector3XZ(this Vector2 vector) => new(vector.X, 0, vector.Y);

    public static HexCoordinate ToHexCoordinate(this Vector2 vector) => HexCoordinate.FromCartesian(vector);

    /// <summary>
    /// MathUtils takes the ray or segment first here and in the two segment methods below, but the
    /// point first for IsOnRay and DistanceToRay.
    /// </summary>
    public static Vector3 ProjectedOnRay(this Vector3 point, Ray ray) => MathUtils.ProjectPointOnRay(ray, point);

    public static Vector3 ProjectedOnLineSegment(this Vector3 point, Line3 line) =>
        MathUtils.ProjectPointOnLineSegment(line, point);

    public static bool IsOnLineSegment(this Vector3 point, Line3 line) => MathUtils.IsPointOnLineSegment(line, point);

    public static bool IsOnRay(this Vector3 point, Ray ray) => MathUtils.IsPointOnRay(point, ray);

    public static float DistanceToRay(this Vector3 point, Ray ray) =>
        MathUtils.ShortestDistanceFromPointToRay(point, ray);

    /// <inheritdoc cref="MathUtils.VectorPlaneAngle"/>
    public static float AngleWithPlane(this Vector3 vector, Plane plane) => MathUtils.VectorPlaneAngle(vector, plane);
}
