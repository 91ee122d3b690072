namespace Ketterlin;

public static partial class MathUtils
{
    internal const float FullTurn = 360;
    internal const float HalfTurn = 180;
    internal const float QuarterTurn = 90;

    /// <summary>The shorter turn from the first angle to the second, in [-180, 180].</summary>
    public static float AngleDistanceSigned(float angleA, float angleB) =>
        ((angleB - angleA) % FullTurn) switch
        {
            > HalfTurn and var turn => turn - FullTurn,
            < -HalfTurn and var turn => turn + FullTurn,
            var turn => turn,
        };

    public static float AngleDistance(float angleA, float angleB) => MathF.Abs(AngleDistanceSigned(angleA, angleB));

    /// <summary>Turns the shorter way. On the way the result can lie up to one step outside [0, 360).</summary>
    public static float RotateAngleTowards(float angle, float target, float maxDelta)
    {
        (angle, target) = (WrapAngle(angle), WrapAngle(target));
        var turn = AngleDistanceSigned(angle, target);
        return maxDelta >= MathF.Abs(turn) ? target : angle + Scalar.Sign(turn) * maxDelta;
    }

    /// <summary>Into (-180, 180].</summary>
    public static float ConvertAngleTo180Range(float angle) => Scalar.ShortestTurn(0, angle);

    public static float ConvertAngleFrom180Range(float angle) => angle < 0 ? angle + FullTurn : angle;

    /// <summary>Into [0, 360).</summary>
    internal static float WrapAngle(float angle) => Wrap(angle, 0, FullTurn);
}
