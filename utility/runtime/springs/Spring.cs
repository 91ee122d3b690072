/*
 * Springs a single float: the base class holds the settings and state, and this class supplies the
 * arithmetic for one number. The value moves by itself only when Update is called.
 */
namespace Ketterlin;

/// <summary>A damped spring that moves a number.</summary>
[Serializable]
public class Spring(
    float frequency,
    float damping,
    float startingValue,
    float targetValue,
    bool useUnscaledTime = false
) : SpringBase<float>(frequency, damping, startingValue, targetValue, useUnscaledTime)
{
    public Spring(float frequency = DefaultFrequency, float damping = DefaultDamping, bool useUnscaledTime = false)
        : this(frequency, damping, 0, useUnscaledTime) { }

    /// <summary>
    /// The start doubles as the target, so a spring started at 3 rests at 3 until it is retargeted
    /// or nudged.
    /// </summary>
    public Spring(float frequency, float damping, float startingValue, bool useUnscaledTime = false)
        : this(frequency, damping, startingValue, startingValue, useUnscaledTime) { }

    /// <summary>Copies everything but the velocity.</summary>
    public Spring(Spring spring)
        : this(spring.Frequency, spring.Damping, spring.CurrentValue, spring.TargetValue, spring.UseUnscaledTime) { }

    /// <summary>
    /// The force isn't scaled by frame time; it shows in the value at the next Update.
    /// </summary>
    public override void Nudge(float force) => _velocity += force;

    public override float Update()
    {
        GetFrameStep().Advance(ref _currentValue, ref _velocity, _targetValue);
        return _currentValue;
    }
}
