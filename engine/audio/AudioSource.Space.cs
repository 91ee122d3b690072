namespace Engine;

// Where the source is, and what that does to the sound that reaches each ear.
public sealed partial class AudioSource
{
    public const float DefaultMinDistance = 1;
    public const float DefaultMaxDistance = 500;

    /// <summary>In metres a second.</summary>
    internal const float SpeedOfSound = 343;

    // Anything faster is a jump, such as a cut from one camera to another, and bends no pitch.
    private const float FastestTravel = SpeedOfSound / 4;
    private const float DopplerSmoothingSeconds = 0.1f;

    // Even a sound straight to one side reaches the other ear.
    private const float WidestPan = 0.85f;

    private float _lastDistance;
    private float _recedingSpeed;

    /// <summary>From 0, heard alike everywhere, to 1, placed wholly by its position.</summary>
    [field: Serialised]
    public float SpatialBlend { get; set; }

    /// <summary>From -1 (left) to 1 (right), for the part of the sound that has no position.</summary>
    [field: Serialised]
    public float StereoPan { get; set; }

    /// <summary>In degrees: 0 is a point, 180 surrounds the listener and 360 comes from the opposite side.</summary>
    [field: Serialised]
    public float Spread { get; set; }

    /// <summary>How much movement bends the pitch; 1 is true to life.</summary>
    [field: Serialised]
    public float DopplerLevel { get; set; } = 1;

    [field: Serialised]
    public RolloffMode Rolloff { get; set; }

    /// <summary>Within this distance the sound is at full volume.</summary>
    [field: Serialised]
    public float MinDistance { get; set; } = DefaultMinDistance;

    /// <summary>Beyond this distance the sound grows no quieter.</summary>
    [field: Serialised]
    public float MaxDistance { get; set; } = DefaultMaxDistance;

    /// <summary>How the source is to sound now. Call once a frame, since it also tracks the source's speed.</summary>
    internal VoiceSettings Describe(AudioListener? listener)
    {
        var gain = Mute ? 0 : Volume * (Output?.TotalVolume ?? 1);
        var pan = StereoPan;
        var rate = Pitch;
        if (listener is not null && SpatialBlend > 0)
        {
            var blend = Scalar.Clamp01(SpatialBlend);
            var offset = Transform.Position - listener.Transform.Position;
            var side = Vector3.Dot(offset.Normalised, listener.Transform.Right);
            gain *= Scalar.Lerp(1, GainAt(offset.Length), blend);
            pan = Scalar.Lerp(pan, side * WidestPan * MathF.Cos(Spread / 2 * Scalar.DegToRad), blend);
            rate *= Scalar.Lerp(1, TrackDoppler(offset.Length), blend);
        }

        return new VoiceSettings(
            float.IsFinite(gain + pan) ? gain * Balance(pan) : StereoFrame.Zero,
            rate,
            Loop,
            IsPaused: !IsPlaying || rate == 0,
            IgnoreListenerPause,
            IgnoreListenerVolume,
            BypassListenerEffects,
            BypassEffects ? default : AudioFilter.SettingsOn(this)
        );
    }

    /// <summary>Full gain in both ears at the centre; towards one side, the other ear falls away on a sine.</summary>
    private static StereoFrame Balance(float pan)
    {
        var far = MathF.Cos(Math.Min(Math.Abs(pan), 1) * MathF.PI / 2);
        return pan < 0 ? new StereoFrame(1, far) : new StereoFrame(far, 1);
    }

    private float GainAt(float distance) =>
        distance <= MinDistance ? 1
        : Rolloff == RolloffMode.Inverse ? MinDistance / Math.Max(MinDistance, Math.Min(distance, MaxDistance))
        : distance >= MaxDistance ? 0
        : (MaxDistance - distance) / (MaxDistance - MinDistance);

    private float TrackDoppler(float distance)
    {
        var seconds = Clock.UnscaledDeltaTime;
        var speed = (distance - _lastDistance) / seconds;
        _lastDistance = distance;
        if (Voice is null)
        {
            _recedingSpeed = 0;
        }
        else if (Math.Abs(speed) < FastestTravel)
        {
            _recedingSpeed = Scalar.Lerp(_recedingSpeed, speed, 1 - MathF.Exp(-seconds / DopplerSmoothingSeconds));
        }

        return SpeedOfSound / Math.Max(SpeedOfSound + (_recedingSpeed * DopplerLevel), SpeedOfSound / 2);
    }
}
