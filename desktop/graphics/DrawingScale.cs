using System.Diagnostics;

namespace PillDuel.Desktop;

/// <summary>
/// How large a software renderer draws the world, as a share of the window's width and height. While frames take
/// longer than the budget it gives up sharpness for speed, and it takes the sharpness back once there is room for it.
/// The interface is always drawn at the window's own size.
/// </summary>
internal sealed class DrawingScale
{
    private const int FramesPerJudgement = 30;
    private const double BudgetMilliseconds = 31;

    /// <summary>A longer gap between two frames is a load or a host that did something else, not a slow frame.</summary>
    private const double LongestFrameMilliseconds = 100;

    /// <summary>A step up must leave this share of the budget spare, so that the scale does not swing.</summary>
    private const double Headroom = 0.94;

    private const float StepShare = 0.05f;
    private const int Steps = 6;

    private readonly double[] _frames = new double[FramesPerJudgement];
    private int _count;
    private long _lastStart;
    private int _step;

    /// <summary>The first frames at a new scale pay for new pictures, and are not judged.</summary>
    private bool _isSettling = true;

    public DrawingScale(bool isAdaptive) => IsAdaptive = isAdaptive;

    public bool IsAdaptive { get; }

    public float Share => ShareAt(_step);

    /// <summary>Takes the start of a frame that draws the world.</summary>
    public void FrameStarted()
    {
        var now = Stopwatch.GetTimestamp();
        Take(Stopwatch.GetElapsedTime(_lastStart, now).TotalMilliseconds);
        _lastStart = now;
    }

    /// <summary>Takes the time from the start of the last frame that drew the world to the start of this one.</summary>
    public void Take(double milliseconds)
    {
        if (!IsAdaptive || milliseconds > LongestFrameMilliseconds)
        {
            return;
        }

        _frames[_count++] = milliseconds;
        if (_count < FramesPerJudgement)
        {
            return;
        }

        _count = 0;
        if (_isSettling)
        {
            _isSettling = false;
            return;
        }

        Array.Sort(_frames);
        var step = _step;
        Judge(_frames[FramesPerJudgement / 2]);
        _isSettling = _step != step;
    }

    /// <summary>The size to draw the world at in a window of <paramref name="window"/> pixels.</summary>
    public Vector2Int Of(Vector2Int window) => SizeAt(_step, window);

    /// <summary>Every size smaller than the window's that the world may be drawn at.</summary>
    public IEnumerable<Vector2Int> SmallerOf(Vector2Int window) =>
        IsAdaptive ? Enumerable.Range(1, Steps).Select(step => SizeAt(step, window)) : [];

    private static Vector2Int SizeAt(int step, Vector2Int window) =>
        new((int)MathF.Round(window.X * ShareAt(step)), (int)MathF.Round(window.Y * ShareAt(step)));

    private static float ShareAt(int step) => 1 - step * StepShare;

    /// <summary>
    /// Moves to the largest scale at which a frame like the typical one would fit the budget. Half of a frame's cost
    /// is taken to go with the number of pixels and half not, which is near what a software renderer with a handful of
    /// threads shows; where that is wrong, the next judgement corrects it.
    /// </summary>
    private void Judge(double typical)
    {
        var share = Share;
        double CostAt(int step) => typical / 2 * (1 + Square(ShareAt(step) / share));

        if (typical > BudgetMilliseconds)
        {
            var step = _step + 1;
            while (step < Steps && CostAt(step) > BudgetMilliseconds)
            {
                step++;
            }
            _step = Math.Min(step, Steps);
        }
        else if (_step > 0 && CostAt(_step - 1) < BudgetMilliseconds * Headroom)
        {
            _step--;
        }
    }

    private static double Square(double value) => value * value;
}
