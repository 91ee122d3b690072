namespace Ketterlin;

/// <summary>One time step of a spring, worked out once and applied to each component of its value.</summary>
internal readonly struct SpringStep
{
    private readonly float _pp;
    private readonly float _pv;
    private readonly float _vp;
    private readonly float _vv;

    public SpringStep(float damping, float frequency, float deltaTime) =>
        MathUtils.CalculateDampedSpringMotionParameters(
            damping,
            frequency,
            deltaTime,
            out _pp,
            out _pv,
            out _vp,
            out _vv
        );

    public void Advance(ref float value, ref float velocity, float target) =>
        MathUtils.SimpleHarmonicMotion(ref value, ref velocity, target, _pp, _pv, _vp, _vv);
}
