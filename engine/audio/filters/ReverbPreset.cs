/*
 * Turns a named preset into reverb settings by describing each space with a size, a decay time, a
 * brightness and a level, from which Space works out the rest.
 */
namespace Engine;

public enum ReverbPreset
{
    /// <summary>The filter's own values.</summary>
    User,
    Off,
    Cupboard,
    Room,
    TiledRoom,
    Corridor,
    Hall,
    Cavern,

    /// <summary>A long, dull wash that all but drowns the sound.</summary>
    Daze,
}

internal static class ReverbPresets
{
    /// <summary>
    /// Off ends in null, which ReverbFilter passes on as if no filter were enabled. So would User,
    /// but ReverbFilter never asks for it.
    /// </summary>
    public static ReverbSettings? SettingsOf(ReverbPreset preset) =>
        preset switch
        {
            ReverbPreset.Cupboard => Space(metres: 1, decayTime: 0.2f, brightness: 0.3f, level: -1400),
            ReverbPreset.Room => Space(metres: 4, decayTime: 0.5f, brightness: 0.6f, level: -1200),
            ReverbPreset.TiledRoom => Space(metres: 4, decayTime: 1.3f, brightness: 0.9f, level: -900),
            ReverbPreset.Corridor => Space(metres: 8, decayTime: 1.8f, brightness: 0.7f, level: -900),
            ReverbPreset.Hall => Space(metres: 15, decayTime: 2.6f, brightness: 0.55f, level: -800),
            ReverbPreset.Cavern => Space(metres: 25, decayTime: 5, brightness: 0.75f, level: -500),
            ReverbPreset.Daze => Space(metres: 20, decayTime: 8, brightness: 0.2f, level: -100) with
            {
                DryLevel = -600,
            },
            _ => null,
        };

    /// <summary>
    /// Brightness both cuts and shortens the highs: Hall, at 0.55, gets a RoomHF of -675, and its
    /// highs last 1.43 s against 2.6 s for the lows.
    /// </summary>
    private static ReverbSettings Space(float metres, float decayTime, float brightness, float level) =>
        new(
            Room: level,
            RoomHF: -1500 * (1 - brightness),
            DecayTime: decayTime,
            DecayHFRatio: brightness,
            ReflectionsLevel: -300,
            ReflectionsDelay: metres / AudioSource.SpeedOfSound,
            ReverbDelay: metres / AudioSource.SpeedOfSound / 2
        );
}
