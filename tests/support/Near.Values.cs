/*
 * Asserts that vectors, colours, rotations and matrices agree within a tolerance, by reducing each
 * pair to an error. The overloads hand that error to Within, which makes the assertion and words
 * the failure. The quaternion overload also calls the float overload of Equal.
 */
namespace Engine.Testing;

public static partial class Near
{
    private const float DegreeTolerance = 0.01f;

    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = Tolerance) =>
        Within(tolerance, Vector2.Distance(expected, actual), expected, actual);

    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = Tolerance) =>
        Within(tolerance, Vector3.Distance(expected, actual), expected, actual);

    public static void Equal(Vector4 expected, Vector4 actual, float tolerance = Tolerance) =>
        Within(tolerance, Vector4.Distance(expected, actual), expected, actual);

    public static void Equal(Colour expected, Colour actual, float tolerance = Tolerance) =>
        Within(tolerance, Vector4.Distance(expected, actual), expected, actual);

    /// <summary>Compares the rotations, so a quaternion equals its negative.</summary>
    public static void Equal(Quaternion expected, Quaternion actual, float degrees = DegreeTolerance)
    {
        // The length is checked on its own, and for the actual value only: (0, 0, 0, 2) has a dot
        // product of 4 with itself and fails here.
        Equal(1, Quaternion.Dot(actual, actual), 1e-3f);
        Within(degrees, Quaternion.Angle(expected, actual), expected.EulerAngles, actual.EulerAngles);
    }

    public static void Equal(Matrix4x4 expected, Matrix4x4 actual, float tolerance = Tolerance)
    {
        for (var column = 0; column < 4; column++)
        {
            Within(tolerance, Vector4.Distance(expected.GetColumn(column), actual.GetColumn(column)), expected, actual);
        }
    }

    /// <summary>
    /// A NaN error is not below any tolerance, so it fails.
    /// </summary>
    private static void Within<T>(float tolerance, float error, T expected, T actual) =>
        Assert.True(error <= tolerance, $"Expected {expected} but found {actual}.");
}
