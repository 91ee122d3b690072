/*
 * Asserts that two floats differ by no more than an absolute tolerance; a NaN on either side
 * fails.
 */
namespace Engine.Testing;

/// <summary>Assertions that allow for rounding.</summary>
public static partial class Near
{
    public const float Tolerance = 1e-4f;

    public static void Equal(float expected, float actual, float tolerance = Tolerance) =>
        Assert.True(MathF.Abs(expected - actual) <= tolerance, $"Expected {expected} but found {actual}.");
}
