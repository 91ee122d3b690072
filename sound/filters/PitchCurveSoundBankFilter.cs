namespace Aurolith;

/// <summary>Shapes the pitch over the whole clip.</summary>
[Serializable]
public sealed class PitchCurveSoundBankFilter : SoundBankFilter
{
    /// <summary>From the share of the clip played, in 0..1, to a pitch multiplier.</summary>
    public Curve pitchCurve = StockCurves.Level;

    public PitchCurveSoundBankFilter() { }

    public PitchCurveSoundBankFilter(Curve pitchCurve)
    {
        _isEnabled = true;
        this.pitchCurve = pitchCurve;
    }

    public override void Reset() => pitchCurve = StockCurves.Level;

    public override float GetPitchMultiplier(float time, float clipLength) => pitchCurve.Evaluate(time / clipLength);
}
