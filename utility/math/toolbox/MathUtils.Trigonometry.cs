/*
 * Solves right triangles from two known parts, and adds the squared, reciprocal and hyperbolic
 * functions with their inverses. The triangle methods take and return degrees, converting on the
 * way into and out of MathF, while the circular functions below them stay in radians. A reciprocal
 * function divides 1 by the basic one, and its inverse passes 1 / x to the basic inverse.
 * Arguments are not checked: a zero divisor gives infinity or NaN, and a value outside an
 * inverse's domain gives NaN.
 */
using static Engine.Scalar;

namespace Ketterlin;

public static partial class MathUtils
{
    // Right triangles. The angle lies between the adjacent side and the hypotenuse.

    public static float OppositeFromHypotenuseAndAngle(float hypotenuse, float degrees) =>
        MathF.Sin(degrees * DegToRad) * hypotenuse;

    public static float OppositeFromAdjacentAndAngle(float adjacent, float degrees) =>
        MathF.Tan(degrees * DegToRad) * adjacent;

    public static float AdjacentFromHypotenuseAndAngle(float hypotenuse, float degrees) =>
        MathF.Cos(degrees * DegToRad) * hypotenuse;

    /// <summary>
    /// At 0 degrees the tangent is 0, so the result is infinite, or NaN if the opposite side is 0
    /// too.
    /// </summary>
    public static float AdjacentFromOppositeAndAngle(float opposite, float degrees) =>
        opposite / MathF.Tan(degrees * DegToRad);

    public static float HypotenuseFromOppositeAndAdjacent(float opposite, float adjacent) =>
        float.Hypot(opposite, adjacent);

    public static float HypotenuseFromOppositeAndAngle(float opposite, float degrees) =>
        opposite / MathF.Sin(degrees * DegToRad);

    public static float HypotenuseFromAdjacentAndAngle(float adjacent, float degrees) =>
        adjacent / MathF.Cos(degrees * DegToRad);

    /// <summary>
    /// Sides of 1 and 2 give about 30. A ratio beyond 1 in size, even through rounding, gives NaN.
    /// </summary>
    public static float AngleFromOppositeAndHypotenuse(float opposite, float hypotenuse) =>
        MathF.Asin(opposite / hypotenuse) * DegreesPerRadian;

    public static float AngleFromAdjacentAndHypotenuse(float adjacent, float hypotenuse) =>
        MathF.Acos(adjacent / hypotenuse) * DegreesPerRadian;

    /// <summary>
    /// Only the quotient reaches Atan, so the result stays within 90 degrees of zero and two
    /// negative sides look like two positive ones.
    /// </summary>
    public static float AngleFromOppositeAndAdjacent(float opposite, float adjacent) =>
        MathF.Atan(opposite / adjacent) * DegreesPerRadian;

    // Squared and reciprocal circular functions and their inverses, in radians.

    public static float Sin2(float x) => (1 - MathF.Cos(2 * x)) / 2;

    public static float Cos2(float x) => (1 + MathF.Cos(2 * x)) / 2;

    public static float Tan2(float x) => Sin2(x) / Cos2(x);

    public static float Sec(float x) => 1 / MathF.Cos(x);

    public static float Cot(float x) => 1 / MathF.Tan(x);

    public static float Cosec(float x) => 1 / MathF.Sin(x);

    public static float ASec(float x) => MathF.Acos(1 / x);

    /// <summary>
    /// A negative x gives a negative angle, so the result jumps from -π/2 to π/2 as x passes zero.
    /// </summary>
    public static float ACot(float x) => MathF.Atan(1 / x);

    public static float ACosec(float x) => MathF.Asin(1 / x);

    // Hyperbolic functions and their inverses.

    public static float SinH(float x) => MathF.Sinh(x);

    public static float CosH(float x) => MathF.Cosh(x);

    public static float TanH(float x) => MathF.Tanh(x);

    public static float SecH(float x) => 1 / CosH(x);

    public static float CotH(float x) => 1 / TanH(x);

    public static float CosecH(float x) => 1 / SinH(x);

    public static float ASinH(float x) => MathF.Asinh(x);

    public static float ACosH(float x) => MathF.Acosh(x);

    public static float ATanH(float x) => MathF.Atanh(x);

    /// <summary>
    /// Real for x in (0, 1]. Above 1 the reciprocal falls below 1, where Acosh gives NaN.
    /// </summary>
    public static float ASecH(float x) => ACosH(1 / x);

    public static float ACotH(float x) => ATanH(1 / x);

    public static float ACosecH(float x) => ASinH(1 / x);
}
