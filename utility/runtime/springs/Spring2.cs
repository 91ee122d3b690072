/*
 * Springs a Vector2 by running X and Y as two separate oscillators with the same frequency and
 * damping. The base class keeps value, target and velocity, and Update moves value and velocity on
 * by one frame.
 */
namespace Ketterlin;

/// <summary>A damped spring that moves a point in a plane.</summary>
[Serializable]
public class Spring2(
    float frequency,
    float damping,
    Vector2 startingValue,
    Vector2 targetValue,
    bool useUnscaledTime = false
) : SpringBase<Vector2>(frequency, damping, startingValue, targetValue, useUnscaledTime)
{
    /// <summary>
    /// Rests at the origin until it gets a target or a nudge.
    /// </summary>
    public Spring2(float frequency = DefaultFrequency, float damping = DefaultDamping, bool useUnscaledTime = false)
        : this(frequency, damping, Vector2.Zero, useUnscaledTime) { }

    public Spring2(float frequency, float damping, Vector2 startingValue, bool useUnscaledTime = false)
        : this(frequency, damping, startingValue, startingValue, useUnscaledTime) { }

    /// <summary>Copies everything but the velocity.</summary>
    public Spring2(Spring2 spring)
        : this(spring.Frequency, spring.Damping, spring.CurrentValue, spring.TargetValue, spring.UseUnscaledTime) { }

    public override void Nudge(Vector2 force) => _velocity += force;

    public override Vector2 Update()
    {
        // One step serves both axes, as it depends only on damping, frequency and frame time. An
        // axis at rest on its target stays there while the other moves.
        var step = GetFrameStep();
        step.Advance(ref _currentValue.X, ref _velocity.X, _targetValue.X);
        step.Advance(ref _currentValue.Y, ref _velocity.Y, _targetValue.Y);
        return _currentValue;
    }
}
