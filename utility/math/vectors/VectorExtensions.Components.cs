/*
 * Sets, shifts, multiplies or divides one component through a with expression, which copies the
 * vector and carries the other components over unchanged. The caller's variable keeps its value,
 * so a result must be assigned or passed on, and calls can be chained. The Vector3 methods come
 * first, and the Vector2 ones repeat them without Z.
 */
namespace Ketterlin;

// Edits of a single component. Each returns a new vector.
public static partial class VectorExtensions
{
    public static Vector3 WithX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 WithY(this Vector3 vector, float y) => vector with { Y = y };

    /// <summary>
    /// A Vector2 cannot call this directly, because C# applies no user-defined conversion to the
    /// receiver of an extension method; call ToVector3 first.
    /// </summary>
    public static Vector3 WithZ(this Vector3 vector, float z) => vector with { Z = z };

    /// <summary>
    /// A negative value subtracts: (3, 1, 2) with -1 gives (2, 1, 2).
    /// </summary>
    public static Vector3 PlusX(this Vector3 vector, float value) => vector with { X = vector.X + value };

    public static Vector3 PlusY(this Vector3 vector, float value) => vector with { Y = vector.Y + value };

    public static Vector3 PlusZ(this Vector3 vector, float value) => vector with { Z = vector.Z + value };

    public static Vector3 MultiplyX(this Vector3 vector, float value) => vector with { X = vector.X * value };

    public static Vector3 MultiplyY(this Vector3 vector, float value) => vector with { Y = vector.Y * value };

    public static Vector3 MultiplyZ(this Vector3 vector, float value) => vector with { Z = vector.Z * value };

    /// <summary>
    /// A zero divisor does not throw: the component becomes infinite, or NaN if it was 0 as well.
    /// </summary>
    public static Vector3 DivideX(this Vector3 vector, float value) => vector with { X = vector.X / value };

    public static Vector3 DivideY(this Vector3 vector, float value) => vector with { Y = vector.Y / value };

    public static Vector3 DivideZ(this Vector3 vector, float value) => vector with { Z = vector.Z / value };

    public static Vector2 WithX(this Vector2 vector, float x) => vector with { X = x };

    public static Vector2 WithY(this Vector2 vector, float y) => vector with { Y = y };

    public static Vector2 PlusX(this Vector2 vector, float value) => vector with { X = vector.X + value };

    public static Vector2 PlusY(this Vector2 vector, float value) => vector with { Y = vector.Y + value };

    public static Vector2 MultiplyX(this Vector2 vector, float value) => vector with { X = vector.X * value };

    public static Vector2 MultiplyY(this Vector2 vector, float value) => vector with { Y = vector.Y * value };

    public static Vector2 DivideX(this Vector2 vector, float value) => vector with { X = vector.X / value };

    public static Vector2 DivideY(this Vector2 vector, float value) => vector with { Y = vector.Y / value };
}
