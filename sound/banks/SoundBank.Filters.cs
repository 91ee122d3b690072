/*
 * Holds the effects and fades that shape a bank's sound, and hands them to an instance being
 * prepared for play. The fields are serialised with the bank, and the properties expose them for
 * reading and for replacement in an object initialiser. MultiSoundBank.Fetch calls AddFilters as
 * its last step, once the instance has its entries and its mixer group. The filter objects
 * themselves are passed, not copies, so sounds fetched from one bank are given the same objects.
 */
namespace Aurolith;

// A bank always has one filter of each kind, disabled until it is replaced by one made with values.
public abstract partial class SoundBank
{
    [Serialised, HideField]
    private DistortionSoundBankFilter _distortionFilter = new();

    [Serialised, HideField]
    private LowPassSoundBankFilter _lowPassFilter = new();

    [Serialised, HideField]
    private HighPassSoundBankFilter _highPassFilter = new();

    [Serialised, HideField]
    private ChorusSoundBankFilter _chorusFilter = new();

    [Serialised, HideField]
    private EchoSoundBankFilter _echoFilter = new();

    [Serialised, HideField]
    private ReverbSoundBankFilter _reverbFilter = new();

    [Serialised, HideField]
    private StartFadeSoundBankFilter _startFadeFilter = new();

    [Serialised, HideField]
    private EndFadeSoundBankFilter _endFadeFilter = new();

    [Serialised, HideField]
    private VolumeCurveSoundBankFilter _volumeCurveFilter = new();

    [Serialised, HideField]
    private PitchCurveSoundBankFilter _pitchCurveFilter = new();

    public DistortionSoundBankFilter Distortion
    {
        // Returns the bank's own object, so a change made through it is a change to the bank.
        get => _distortionFilter;
        // With init, code can swap the filter only while the bank is being constructed; the other
        // filter properties keep the same rule.
        init => _distortionFilter = value;
    }

    public LowPassSoundBankFilter LowPass
    {
        get => _lowPassFilter;
        init => _lowPassFilter = value;
    }

    public HighPassSoundBankFilter HighPass
    {
        get => _highPassFilter;
        init => _highPassFilter = value;
    }

    public ChorusSoundBankFilter Chorus
    {
        get => _chorusFilter;
        init => _chorusFilter = value;
    }

    public EchoSoundBankFilter Echo
    {
        get => _echoFilter;
        init => _echoFilter = value;
    }

    public ReverbSoundBankFilter Reverb
    {
        get => _reverbFilter;
        init => _reverbFilter = value;
    }

    public StartFadeSoundBankFilter StartFade
    {
        get => _startFadeFilter;
        init => _startFadeFilter = value;
    }

    public EndFadeSoundBankFilter EndFade
    {
        get => _endFadeFilter;
        init => _endFadeFilter = value;
    }

    public VolumeCurveSoundBankFilter VolumeCurve
    {
        get => _volumeCurveFilter;
        init => _volumeCurveFilter = value;
    }

    public PitchCurveSoundBankFilter PitchCurve
    {
        get => _pitchCurveFilter;
        init => _pitchCurveFilter = value;
    }

    /// <summary>Offers the sound all ten filters, of which it keeps the enabled ones.</summary>
    public void AddFilters(SoundInstance sound)
    {
        // A composite passes a filter on only to the children it has at the time of the call, so
        // its loops, layers or sections must be added before this runs. A new kind of filter needs
        // a line here too, or it would be stored but never reach a sound.
        sound.AddFilter(_distortionFilter);
        sound.AddFilter(_lowPassFilter);
        sound.AddFilter(_highPassFilter);
        sound.AddFilter(_chorusFilter);
        sound.AddFilter(_echoFilter);
        sound.AddFilter(_reverbFilter);
        sound.AddFilter(_startFadeFilter);
        sound.AddFilter(_endFadeFilter);
        sound.AddFilter(_volumeCurveFilter);
        sound.AddFilter(_pitchCurveFilter);
    }
}
