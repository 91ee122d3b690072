namespace Ketterlin;

public static partial class MathUtils
{
    /// <summary>Enough halvings to narrow any bracket of floats to neighbours.</summary>
    private const int MaxRootSteps = 300;

    /// <summary>Follows tangents until a step is within the tolerance. Gives NaN if that does not happen.</summary>
    public static float NewtonsMethod(
        Func<float, float> function,
        Func<float, float> derivative,
        float initialGuess,
        float tolerance = ROUNDING_ERROR_TOLERENCE
    )
    {
        var x = initialGuess;
        for (var i = 0; i < MaxRootSteps && float.IsFinite(x); i++)
        {
            var value = function(x);
            var step = value == 0 ? 0 : value / derivative(x);
            if (MathF.Abs(step) <= tolerance)
            {
                return i == 0 ? x : x - step;
            }

            x -= step;
        }

        return float.NaN;
    }

    /// <summary>
    /// Halves a bracket until the function's values at its ends differ by no more than the tolerance, or it can get no
    /// narrower. Without a change of sign, the search drifts to <paramref name="end"/>.
    /// </summary>
    public static float BisectionMethod(
        Func<float, float> function,
        float start,
        float end,
        float tolerance = ROUNDING_ERROR_TOLERENCE
    )
    {
        for (var i = 0; i < MaxRootSteps; i++)
        {
            var middle = (start + end) / 2;
            var (atStart, atEnd) = (function(start), function(end));
            var product = atStart * function(middle);
            if (product == 0)
            {
                return atStart == 0 ? start : middle;
            }

            (start, end) = product < 0 ? (start, middle) : (middle, end);
            if (IsValueNear(atEnd, atStart, tolerance))
            {
                break;
            }
        }

        return end;
    }
}
