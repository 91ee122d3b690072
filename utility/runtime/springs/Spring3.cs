/*
 * Springs a Vector3 as three separate oscillators that share one time step. SpringManager uses it
 * for positions, scales and Euler angles alike.
 */
namespace Ketterlin;

/// <summary>A damped spring that moves a point in space.</summary>
[Serializable]
public class Spring3(
    float frequency,
    float damping,
    Vector3 startingValue,
    Vector3 targetValue,
    bool useUnscaledTime = false
) : SpringBase<Vector3>(frequency, damping, startingValue, targetValue, useUnscaledTime)
{
    public Spring3(float frequency = DefaultFrequency, float damping = DefaultDamping, bool useUnscaledTime = false)
        : this(frequency, damping, Vector3.Zero, useUnscaledTime) { }

    /// <summary>
    /// Start and target are the same here, so the spring is at rest until one of them changes or it
    /// is nudged.
    /// </summary>
    public Spring3(float frequency, float damping, Vector3 startingValue, bool useUnscaledTime = false)
        : this(frequency, damping, startingValue, startingValue, useUnscaledTime) { }

    /// <summary>Copies everything but the velocity.</summary>
    public Spring3(Spring3 spring)
        : this(spring.Frequency, spring.Damping, spring.CurrentValue, spring.TargetValue, spring.UseUnscaledTime) { }

    public override void Nudge(Vector3 force) => _velocity += force;

    /// <summary>
    /// Each call advances by the whole frame time. A spring handed to SpringManager is already
    /// updated there, so calling this as well makes it run ahead.
    /// </summary>
    public override Vector3 Update()
    {
        var step = GetFrameStep();
        step.Advance(ref _currentValue.X, ref _velocity.X, _targetValue.X);
        step.Advance(ref _currentValue.Y, ref _velocity.Y, _targetValue.Y);
        step.Advance(ref _currentValue.Z, ref _velocity.Z, _targetValue.Z);
        return _currentValue;
    }
}
