/*
 * Holds the reverb settings that a bank's sounds share and writes them to each sound's
 * ReverbFilter. The settings come either from a preset, with the rest at their defaults, or from
 * separate levels, times and frequencies; both of those constructors enable the filter. The base
 * class calls Push when a sound is added and on each Update, so later edits and Reset reach the
 * components then. A level of 0 millibels changes nothing, and -600 is 6 decibels down, about half
 * the amplitude.
 */
namespace Aurolith;

/// <summary>Puts a bank's sounds in a room. Levels are in millibels, hundredths of a decibel.</summary>
[Serializable]
public sealed class ReverbSoundBankFilter : ComponentSoundBankFilter<ReverbFilter>
{
    /// <summary>
    /// The named defaults serve both Reset and the constructor that takes levels; defaults written
    /// as a bare 0 or 1 appear in each and must be kept equal by hand.
    /// </summary>
    private const float DefaultDecayHFRatio = 0.5f;
    private const float DefaultReverbDelay = 0.04f;
    private const int DefaultHFReference = 5000;
    private const int DefaultLFReference = 250;
    private const float DefaultDiffusion = 100;
    private const float DefaultDensity = 100;

    /// <inheritdoc cref="ReverbFilter.Preset"/>
    public ReverbPreset reverbPreset;

    /// <inheritdoc cref="ReverbFilter.DryLevel"/>
    [Clamp(ReverbFilter.Silence, 0)]
    public int dryLevel;

    /// <inheritdoc cref="ReverbFilter.Room"/>
    [Clamp(ReverbFilter.Silence, 0)]
    public int room;

    /// <inheritdoc cref="ReverbFilter.RoomHF"/>
    [Clamp(ReverbFilter.Silence, 0)]
    public int roomHF;

    /// <inheritdoc cref="ReverbFilter.RoomLF"/>
    [Clamp(ReverbFilter.Silence, 0)]
    public int roomLF;

    /// <inheritdoc cref="ReverbFilter.DecayTime"/>
    [Clamp(0.1f, 20)]
    public float decayTime;

    /// <inheritdoc cref="ReverbFilter.DecayHFRatio"/>
    [Clamp(0.1f, 2)]
    public float decayHFRatio;

    /// <inheritdoc cref="ReverbFilter.ReflectionsLevel"/>
    [Clamp(ReverbFilter.Silence, 1000)]
    public int reflectionsLevel;

    /// <inheritdoc cref="ReverbFilter.ReflectionsDelay"/>
    [Clamp(0, 0.3f)]
    public float reflectionsDelay;

    /// <inheritdoc cref="ReverbFilter.ReverbLevel"/>
    [Clamp(ReverbFilter.Silence, 2000)]
    public int reverbLevel;

    /// <inheritdoc cref="ReverbFilter.ReverbDelay"/>
    [Clamp(0, 0.1f)]
    public float reverbDelay;

    /// <inheritdoc cref="ReverbFilter.HFReference"/>
    [Clamp(1000, 20_000)]
    public int HFReference;

    /// <inheritdoc cref="ReverbFilter.LFReference"/>
    [Clamp(20, 1000)]
    public int LFReference;

    /// <inheritdoc cref="ReverbFilter.Diffusion"/>
    [Clamp(0, 100)]
    public float diffusion;

    /// <inheritdoc cref="ReverbFilter.Density"/>
    [Clamp(0, 100)]
    public float density;

    /// <summary>
    /// Some fields may not be 0, such as decayTime with its minimum of 0.1, so a new filter takes
    /// its values from Reset.
    /// </summary>
    public ReverbSoundBankFilter() => Reset();

    /// <summary>
    /// Runs the parameterless constructor first, so the other fields hold their Reset values when
    /// the preset replaces ReverbPreset.User. Without that, decayTime and HFReference would be
    /// pushed as 0.
    /// </summary>
    public ReverbSoundBankFilter(ReverbPreset preset)
        : this()
    {
        _isEnabled = true;
        reverbPreset = preset;
    }

    /// <summary>
    /// Chosen by arguments other than a preset, as in new ReverbSoundBankFilter(decayTime: 3),
    /// which keeps the other defaults listed here.
    /// </summary>
    public ReverbSoundBankFilter(
        int dryLevel = 0,
        int room = 0,
        int roomHF = 0,
        int roomLF = 0,
        float decayTime = 1,
        float decayHFRatio = DefaultDecayHFRatio,
        int reflectionsLevel = ReverbFilter.Silence,
        float reflectionsDelay = 0,
        int reverbLevel = 0,
        float reverbDelay = DefaultReverbDelay,
        int HFReference = DefaultHFReference,
        int LFReference = DefaultLFReference,
        float diffusion = DefaultDiffusion,
        float density = DefaultDensity
    )
    {
        _isEnabled = true;
        this.dryLevel = dryLevel;
        this.room = room;
        this.roomHF = roomHF;
        this.roomLF = roomLF;
        this.decayTime = decayTime;
        this.decayHFRatio = decayHFRatio;
        this.reflectionsLevel = reflectionsLevel;
        this.reflectionsDelay = reflectionsDelay;
        this.reverbLevel = reverbLevel;
        this.reverbDelay = reverbDelay;
        this.HFReference = HFReference;
        this.LFReference = LFReference;
        this.diffusion = diffusion;
        this.density = density;
    }

    public override void Reset()
    {
        reverbPreset = ReverbPreset.User;
        dryLevel = 0;
        room = 0;
        roomHF = 0;
        roomLF = 0;
        decayTime = 1;
        decayHFRatio = DefaultDecayHFRatio;
        // Reflections start at the bottom of their range, unlike the other levels, which start at
        // 0.
        reflectionsLevel = ReverbFilter.Silence;
        reflectionsDelay = 0;
        reverbLevel = 0;
        reverbDelay = DefaultReverbDelay;
        HFReference = DefaultHFReference;
        LFReference = DefaultLFReference;
        diffusion = DefaultDiffusion;
        density = DefaultDensity;
    }

    /// <summary>
    /// The levels are written whatever the preset, so a filter made from a preset also pushes the
    /// values that Reset gave them.
    /// </summary>
    protected override void Push(ReverbFilter component)
    {
        component.Preset = reverbPreset;
        component.DryLevel = dryLevel;
        component.Room = room;
        component.RoomHF = roomHF;
        component.RoomLF = roomLF;
        component.DecayTime = decayTime;
        component.DecayHFRatio = decayHFRatio;
        component.ReflectionsLevel = reflectionsLevel;
        component.ReflectionsDelay = reflectionsDelay;
        component.ReverbLevel = reverbLevel;
        component.ReverbDelay = reverbDelay;
        component.HFReference = HFReference;
        component.LFReference = LFReference;
        component.Diffusion = diffusion;
        component.Density = density;
    }
}
