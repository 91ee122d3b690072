/*
 * Holds figures against optional bounds and prints them as a table, returning an exit code that
 * tells whether a bound was missed. The statistics reduce a list of samples to one such figure.
 */
namespace PillDuel.Bench;

/// <summary>One measurement, with the target that it is held to, if any.</summary>
internal sealed record Measurement(string Name, double Value, string Unit)
{
    public double? AtMost { get; init; }

    public double? AtLeast { get; init; }

    /// <summary>
    /// A comparison with null is false, so a bound left unset cannot be missed, and a value equal
    /// to its bound passes.
    /// </summary>
    private bool IsMissed => Value > AtMost || Value < AtLeast;

    private string Target =>
        AtMost is { } most ? $"at most {most} {Unit}"
        : AtLeast is { } least ? $"at least {least} {Unit}"
        : "";

    /// <summary>Prints the table and returns the exit code: 1 if a target was missed.</summary>
    public static int Print(IReadOnlyList<Measurement> measurements)
    {
        var width = measurements.Max(row => row.Name.Length);
        foreach (var row in measurements)
        {
            var value = row.Value.ToString(row.Value < 1 ? "0.###" : "0.#", null);
            Console.WriteLine(
                $"{row.Name.PadRight(width)} {value, 8} {row.Unit, -6} {row.Target, -20} {(row.IsMissed ? "MISSED" : "")}".TrimEnd()
            );
        }

        return measurements.Any(row => row.IsMissed) ? 1 : 0;
    }
}

internal static class Statistics
{
    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        double[] sorted = [.. samples.Order()];
        // The index rounds down, without interpolation: the median of 4 samples is at 3 * 50 / 100
        // = 1, the lower middle one. No samples give NaN, which misses no bound.
        return sorted.Length == 0 ? double.NaN : sorted[(sorted.Length - 1) * percent / 100];
    }
}
