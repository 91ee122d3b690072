using System.Globalization;

namespace Ketterlin;

/// <summary>A display mode that can be stored and offered in a menu. Ordered by area, then width, then refresh rate.</summary>
[Serializable]
public readonly struct ResolutionOption
    : IEquatable<DisplayMode>,
        IEquatable<ResolutionOption>,
        IComparable<ResolutionOption>
{
    private const int HashFactor = 397;

    [Serialised]
    private readonly int _width;

    [Serialised]
    private readonly int _height;

    [Serialised]
    private readonly uint _refreshRateNumerator;

    [Serialised]
    private readonly uint _refreshRateDenominator;

    /// <summary>Hertz as the screen reported them; 0 in an option that came from anywhere else.</summary>
    private readonly int _refreshRate;

    public ResolutionOption(DisplayMode resolution)
        : this(resolution.Width, resolution.Height, (uint)resolution.RefreshRate) =>
        _refreshRate = resolution.RefreshRate;

    private ResolutionOption(int width, int height, uint hertz) =>
        (_width, _height, _refreshRateNumerator, _refreshRateDenominator) = (width, height, hertz, 1);

    public int Width => _width;

    public int Height => _height;

    public Vector2Int Dimensions => new(_width, _height);

    /// <summary>Hertz, as a ratio.</summary>
    public (uint Numerator, uint Denominator) RefreshRate => (_refreshRateNumerator, _refreshRateDenominator);

    private static IEnumerable<ResolutionOption> Supported =>
        Screen.DisplayModes.Select(mode => new ResolutionOption(mode));

    private double Hertz => (double)_refreshRateNumerator / _refreshRateDenominator;

    private int WholeHertz => (int)Math.Round(Hertz);

    private (long Area, int Width, double Hertz) Rank => ((long)_width * _height, _width, Hertz);

    public static bool operator ==(ResolutionOption a, ResolutionOption b) => a.Equals(b);

    public static bool operator !=(ResolutionOption a, ResolutionOption b) => !a.Equals(b);

    public static bool operator <(ResolutionOption a, ResolutionOption b) => a.CompareTo(b) < 0;

    public static bool operator >(ResolutionOption a, ResolutionOption b) => a.CompareTo(b) > 0;

    public static bool operator <=(ResolutionOption a, ResolutionOption b) => a.CompareTo(b) <= 0;

    public static bool operator >=(ResolutionOption a, ResolutionOption b) => a.CompareTo(b) >= 0;

    public static ResolutionOption GetCurrentResolution() => new(Screen.CurrentMode);

    /// <summary>Counts the modes as the screen lists them, duplicates included.</summary>
    public static int CountSupportedResolutions() => Screen.DisplayModes.Count;

    /// <summary>The screen's modes in ascending order, each once.</summary>
    public static ResolutionOption[] GetSupportedResolutions()
    {
        SortedList<ResolutionOption> sorted = [.. Supported.Distinct()];
        return sorted.ToArray();
    }

    /// <summary>The mode nearest in size and, among those, in refresh rate; the wanted one if the screen lists none.</summary>
    public static ResolutionOption GetNearestSupportedResolution(ResolutionOption resolution) =>
        Supported.DefaultIfEmpty(resolution).MinBy(resolution.DistanceTo);

    /// <summary>The greatest mode; the current one if the screen lists none.</summary>
    public static ResolutionOption GetLargestSupportedResolution()
    {
        var largest = Supported.FindMax();
        return largest.IsSupported() ? largest : GetCurrentResolution();
    }

    /// <summary>Reads what <see cref="ToString"/> writes.</summary>
    /// <exception cref="FormatException">The text has another form.</exception>
    public static ResolutionOption GetFromString(string value)
    {
        var culture = CultureInfo.InvariantCulture;
        return
            value.Split(" x ", 2) is [var width, var rest] && rest.Split(" (", 2) is [var height, { Length: > 3 } rate]
            ? new ResolutionOption(
                int.Parse(width, culture),
                int.Parse(height, culture),
                uint.Parse(rate[..^"Hz)".Length], culture)
            )
            : throw new FormatException("Not a resolution: " + value);
    }

    public bool IsSupported() => _width > 0 && _height > 0 && RefreshRate is (> 0, > 0) && Supported.Contains(this);

    /// <summary>Switches the screen, unless it is in this mode already, and lays the interface out anew.</summary>
    public void Apply(FullScreenMode fullscreenMode)
    {
        if (this != GetCurrentResolution() || fullscreenMode != Screen.FullScreenMode)
        {
            Screen.SetMode(new DisplayMode(_width, _height, WholeHertz), fullscreenMode);
            Canvas.FitAll();
        }
    }

    /// <summary>Holds only for an option that was made from a display mode.</summary>
    public bool Equals(DisplayMode other) => other == new DisplayMode(_width, _height, _refreshRate);

    public bool Equals(ResolutionOption other) =>
        _width == other._width && _height == other._height && RefreshRate == other.RefreshRate;

    public override bool Equals(object? obj) => obj is ResolutionOption other && Equals(other);

    public int CompareTo(ResolutionOption other) => Rank.CompareTo(other.Rank);

    public override int GetHashCode()
    {
        var size = (_width * HashFactor) ^ _height;
        return (((size * HashFactor) ^ (int)_refreshRateNumerator) * HashFactor) ^ (int)_refreshRateDenominator;
    }

    /// <summary>For example "1920 x 1080 (60Hz)".</summary>
    public override string ToString() => FormattableString.Invariant($"{_width} x {_height} ({WholeHertz}Hz)");

    private (int Pixels, double Hertz) DistanceTo(ResolutionOption other) =>
        (Math.Abs(other._width - _width) + Math.Abs(other._height - _height), Math.Abs(other.Hertz - Hertz));
}
