namespace PillDuel.Content;

/// <summary>
/// Pitches in hertz. Whatever is tuned is in G minor pentatonic, since the mains hum is nearly a G and any notes of
/// that scale may fall together. The two notes outside it are kept for bad news.
/// </summary>
internal static class Notes
{
    private const float LowestG = 49;
    private const int SemitonesPerOctave = 12;

    /// <summary>Octaves are counted from G to G: <c>G(1)</c> is 49 Hz, and <c>D(1)</c> the fifth above it.</summary>
    public static float G(int octave) => Above(octave, semitones: 0);

    public static float BFlat(int octave) => Above(octave, semitones: 3);

    public static float C(int octave) => Above(octave, semitones: 5);

    public static float D(int octave) => Above(octave, semitones: 7);

    public static float F(int octave) => Above(octave, semitones: 10);

    /// <summary>Outside the scale: it grinds against the G.</summary>
    public static float AFlat(int octave) => Above(octave, semitones: 1);

    /// <summary>Outside the scale: the tritone.</summary>
    public static float DFlat(int octave) => Above(octave, semitones: 6);

    /// <summary>Rounded to a quarter of a hertz, so that every note fits a <see cref="Synthesis.Loop"/>.</summary>
    private static float Above(int octave, int semitones) =>
        MathF.Round(4 * LowestG * MathF.Pow(2, octave - 1 + (float)semitones / SemitonesPerOctave)) / 4;
}
