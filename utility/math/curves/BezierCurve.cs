namespace Ketterlin;

/// <summary>A cubic Bezier segment over times from 0 to 1. Nothing is cached, so the points may be moved freely.</summary>
public class BezierCurve(Vector3 startPoint, Vector3 startControlPoint, Vector3 endPoint, Vector3 endControlPoint)
{
    private const int DefaultIntervals = 10;
    private const int MaxNewtonSteps = 1001;
    private const float TimeTolerance = 0.001f;

    public Vector3 StartPoint = startPoint;
    public Vector3 StartControlPoint = startControlPoint;
    public Vector3 EndControlPoint = endControlPoint;
    public Vector3 EndPoint = endPoint;

    /// <summary>An S-shaped curve in the plane that has the given normal.</summary>
    /// <param name="perpendicularOffset">How far the control points lie to either side of the chord.</param>
    /// <param name="parallelOffset">How far they are drawn inwards along it.</param>
    public BezierCurve(
        Vector3 startPoint,
        Vector3 endPoint,
        Vector3 normal,
        float perpendicularOffset,
        float parallelOffset
    )
        : this(startPoint, startPoint, endPoint, endPoint)
    {
        var direction = startPoint.To(endPoint).Normalised;
        var offset = Vector3.Cross(direction, normal) * perpendicularOffset + direction * parallelOffset;
        StartControlPoint += offset;
        EndControlPoint -= offset;
    }

    /// <summary>The time is clamped to the curve.</summary>
    public Vector3 GetPosition(float t)
    {
        var a = Vector3.Lerp(StartPoint, StartControlPoint, t);
        var b = Vector3.Lerp(StartControlPoint, EndControlPoint, t);
        var c = Vector3.Lerp(EndControlPoint, EndPoint, t);
        return Vector3.Lerp(Vector3.Lerp(a, b, t), Vector3.Lerp(b, c, t), t);
    }

    /// <summary>A unit vector, or zero where the curve stands still. The time is clamped to the curve.</summary>
    public Vector3 GetDirection(float t) => GetFirstDerivative(Scalar.Clamp01(t)).Normalised;

    public Vector3 GetFirstDerivative(float t) =>
        3 * (1 - t) * (1 - t) * StartPoint.To(StartControlPoint)
        + 6 * (1 - t) * t * StartControlPoint.To(EndControlPoint)
        + 3 * t * t * EndControlPoint.To(EndPoint);

    public Vector3 GetSecondDerivative(float t) =>
        6 * (1 - t) * (StartPoint - 2 * StartControlPoint + EndControlPoint)
        + 6 * t * (StartControlPoint - 2 * EndControlPoint + EndPoint);

    /// <summary>The speed along the curve.</summary>
    public float GetArcLengthIntegrand(float t) => GetFirstDerivative(t).Length;

    public float EstimateLength(int numIntervals = DefaultIntervals, bool highAccuracy = true) =>
        EstimateLength(0f, 1f, numIntervals, highAccuracy);

    /// <param name="highAccuracy">Integrates the speed by Simpson's rule; otherwise adds up chords.</param>
    public float EstimateLength(
        float tStart,
        float tEnd,
        int numIntervals = DefaultIntervals,
        bool highAccuracy = true
    ) =>
        highAccuracy
            ? IntegrateSpeed(tStart, tEnd, numIntervals + numIntervals % 2)
            : SumChords(tStart, tEnd, numIntervals);

    public float GetTimeAtDistance(float distance) => GetTimeAtDistance(distance, EstimateLength());

    /// <summary>The time, to about a thousandth and not clamped, at which the curve has covered a distance.</summary>
    public float GetTimeAtDistance(float distance, float totalLength)
    {
        var t = distance / totalLength;
        for (var i = 0; i < MaxNewtonSteps; i++)
        {
            var step = (EstimateLength(0f, t) - distance) / GetArcLengthIntegrand(t);

            // The speed is zero at an end that coincides with its control point.
            if (MathF.Abs(step) < TimeTolerance || !float.IsFinite(step))
            {
                break;
            }

            t -= step;
        }

        return t;
    }

    /// <summary>Chained chords that each span the same length of curve.</summary>
    public Line3[] DivideCurveIntoEqualSegments(int numSegments)
    {
        var segments = new Line3[numSegments];
        var length = EstimateLength();
        for (var i = 0; i < numSegments; i++)
        {
            var end = GetPosition(GetTimeAtDistance(length * ((i + 1f) / numSegments), length));
            segments[i] = new Line3(i == 0 ? StartPoint : segments[i - 1].End, end);
        }

        return segments;
    }

    private float IntegrateSpeed(float tStart, float tEnd, int evenIntervals)
    {
        var step = (tEnd - tStart) / evenIntervals;
        var sum = GetArcLengthIntegrand(tStart) + GetArcLengthIntegrand(tEnd);
        for (var i = 1; i < evenIntervals; i++)
        {
            sum += (int.IsOddInteger(i) ? 4 : 2) * GetArcLengthIntegrand(tStart + i * step);
        }

        return sum * step / 3;
    }

    private float SumChords(float tStart, float tEnd, int chords)
    {
        var step = (tEnd - tStart) / chords;
        var sum = 0f;
        for (var i = 0; i < chords; i++)
        {
            sum += Vector3.Distance(GetPosition(tStart + i * step), GetPosition(tStart + (i + 1) * step));
        }

        return sum;
    }
}
