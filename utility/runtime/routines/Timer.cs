using System.Globalization;

namespace Ketterlin;

/// <summary>A countdown in seconds that its owner advances. It keeps counting below zero.</summary>
[Serializable]
public struct Timer
{
    [Serialised]
    private float _timeRemaining;

    [Serialised]
    private float _duration;

    private int? _frameFinished;

    public Timer(float duration) => Reset(duration);

    public readonly bool HasFinished => _timeRemaining <= 0;

    /// <summary>Stays true for the rest of the frame even when the timer is reset.</summary>
    public readonly bool HasFinishedThisFrame => _frameFinished == Clock.FrameCount;

    public readonly float Duration => _duration;

    public readonly float TimeRemaining => _timeRemaining;

    public readonly float TimeElapsed => _duration - _timeRemaining;

    /// <summary>0 for a timer without duration.</summary>
    public readonly float ProportionRemaining => _duration > 0 ? _timeRemaining / _duration : 0;

    public readonly float ProportionElapsed => 1 - ProportionRemaining;

    public static implicit operator Timer(float duration) => new(duration);

    public static implicit operator float(Timer timer) => timer._timeRemaining;

    public void Reset() => _timeRemaining = _duration;

    public void Reset(float duration) => _timeRemaining = _duration = MathF.Max(duration, 0);

    /// <summary>Counts down by this frame's game time.</summary>
    /// <returns>Whether the timer has finished, now or earlier.</returns>
    public bool Update() => Update(Clock.DeltaTime);

    /// <returns>Whether the timer has finished, now or earlier.</returns>
    public bool Update(float elapsedTime)
    {
        if (_timeRemaining > 0 && elapsedTime >= _timeRemaining)
        {
            _frameFinished = Clock.FrameCount;
        }

        _timeRemaining -= elapsedTime;
        return HasFinished;
    }

    public override readonly string ToString() => _timeRemaining.ToString(CultureInfo.InvariantCulture);
}
