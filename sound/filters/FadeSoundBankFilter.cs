namespace Aurolith;

/// <summary>Moves the volume from one level to another over a stretch of the clip.</summary>
[Serializable]
public abstract class FadeSoundBankFilter : SoundBankFilter
{
    /// <summary>In seconds.</summary>
    [MinValue(0)]
    public float duration;

    [Clamp]
    public float startVolume;

    [Clamp]
    public float endVolume;

    /// <summary>From the progress of the fade to the share of the end volume, both in 0..1.</summary>
    public Curve fadeCurve = StockCurves.Rising;

    private protected void SetFade(float duration, float startVolume, float endVolume, Curve fadeCurve)
    {
        this.duration = duration;
        this.startVolume = startVolume;
        this.endVolume = endVolume;
        this.fadeCurve = fadeCurve;
    }

    private protected float GetVolume(float time, float fadeStart) =>
        time <= fadeStart ? startVolume
        : time >= fadeStart + duration ? endVolume
        : float.Lerp(startVolume, endVolume, Scalar.Clamp01(fadeCurve.Evaluate((time - fadeStart) / duration)));
}
