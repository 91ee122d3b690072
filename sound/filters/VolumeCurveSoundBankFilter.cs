namespace Aurolith;

/// <summary>Shapes the volume over the whole clip.</summary>
[Serializable]
public sealed class VolumeCurveSoundBankFilter : SoundBankFilter
{
    /// <summary>From the share of the clip played, in 0..1, to a volume multiplier.</summary>
    public Curve volumeCurve = StockCurves.Rising;

    public VolumeCurveSoundBankFilter() { }

    public VolumeCurveSoundBankFilter(Curve volumeCurve)
    {
        _isEnabled = true;
        this.volumeCurve = volumeCurve;
    }

    public override void Reset() => volumeCurve = StockCurves.Rising;

    public override float GetVolumeMultiplier(float time, float clipLength) => volumeCurve.Evaluate(time / clipLength);
}
