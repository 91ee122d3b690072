namespace Engine;

/// <summary>Puts the sound in a room. Levels are in millibels, hundredths of a decibel: 0 changes nothing.</summary>
public sealed class ReverbFilter : AudioFilter
{
    public const int Silence = -10_000;

    /// <summary>Any but <see cref="ReverbPreset.User"/> stands in for all the other values.</summary>
    [field: Serialised]
    public ReverbPreset Preset { get; set; }

    /// <summary>The level of the sound itself.</summary>
    [field: Serialised]
    public float DryLevel { get; set; }

    /// <summary>The level of all that the room adds.</summary>
    [field: Serialised]
    public float Room { get; set; }

    /// <summary>The level of the room above <see cref="HFReference"/>.</summary>
    [field: Serialised]
    public float RoomHF { get; set; }

    /// <summary>The level of the room below <see cref="LFReference"/>.</summary>
    [field: Serialised]
    public float RoomLF { get; set; }

    /// <summary>Seconds in which the tail falls by 60 dB, 0.1..20.</summary>
    [field: Serialised]
    public float DecayTime { get; set; } = 1;

    /// <summary>The decay time of the highs against <see cref="DecayTime"/>, 0.1..2.</summary>
    [field: Serialised]
    public float DecayHFRatio { get; set; } = 0.5f;

    /// <summary>The level of the first reflections against <see cref="Room"/>.</summary>
    [field: Serialised]
    public float ReflectionsLevel { get; set; } = Silence;

    /// <summary>Seconds from the sound to its first reflection, 0..0.3.</summary>
    [field: Serialised]
    public float ReflectionsDelay { get; set; }

    /// <summary>The level of the tail against <see cref="Room"/>.</summary>
    [field: Serialised]
    public float ReverbLevel { get; set; }

    /// <summary>Seconds from the first reflection to the tail, 0..0.1.</summary>
    [field: Serialised]
    public float ReverbDelay { get; set; } = 0.04f;

    /// <summary>In hertz.</summary>
    [field: Serialised]
    public float HFReference { get; set; } = 5000;

    /// <summary>In hertz.</summary>
    [field: Serialised]
    public float LFReference { get; set; } = 250;

    /// <summary>In per cent: from separate echoes to a smooth wash.</summary>
    [field: Serialised]
    public float Diffusion { get; set; } = 100;

    /// <summary>In per cent: from a metallic ring to an even tail.</summary>
    [field: Serialised]
    public float Density { get; set; } = 100;

    internal ReverbSettings? Settings =>
        Preset == ReverbPreset.User
            ? new ReverbSettings(
                DryLevel,
                Room,
                RoomHF,
                RoomLF,
                DecayTime,
                DecayHFRatio,
                ReflectionsLevel,
                ReflectionsDelay,
                ReverbLevel,
                ReverbDelay,
                HFReference,
                LFReference,
                Diffusion,
                Density
            )
            : ReverbPresets.SettingsOf(Preset);
}
