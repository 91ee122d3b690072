namespace Aurolith;

/// <summary>A fade timed from the end of the clip.</summary>
[Serializable]
public sealed class EndFadeSoundBankFilter : FadeSoundBankFilter
{
    /// <summary>Seconds from the end of the fade to the end of the clip.</summary>
    [MinValue(0)]
    public float endDelay;

    public EndFadeSoundBankFilter() => Reset();

    public EndFadeSoundBankFilter(float duration = 1, float endDelay = 0, float startVolume = 1, float endVolume = 0)
        : this(StockCurves.Rising, duration, endDelay, startVolume, endVolume) { }

    public EndFadeSoundBankFilter(
        Curve fadeCurve,
        float duration = 1,
        float endDelay = 0,
        float startVolume = 1,
        float endVolume = 0
    )
    {
        _isEnabled = true;
        this.endDelay = endDelay;
        SetFade(duration, startVolume, endVolume, fadeCurve);
    }

    public override void Reset()
    {
        endDelay = 0;
        SetFade(duration: 1, startVolume: 1, endVolume: 0, StockCurves.Rising);
    }

    public override float GetVolumeMultiplier(float time, float clipLength) =>
        GetVolume(time, fadeStart: clipLength - duration - endDelay);
}
