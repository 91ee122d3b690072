namespace Aurolith;

/// <summary>A fade timed from the start of the clip.</summary>
[Serializable]
public sealed class StartFadeSoundBankFilter : FadeSoundBankFilter
{
    /// <summary>Seconds from the start of the clip to the start of the fade.</summary>
    [MinValue(0)]
    public float delay;

    public StartFadeSoundBankFilter() => Reset();

    public StartFadeSoundBankFilter(float duration = 1, float delay = 0, float startVolume = 0, float endVolume = 1)
    {
        _isEnabled = true;
        this.delay = delay;
        SetFade(duration, startVolume, endVolume, StockCurves.Rising);
    }

    public override void Reset()
    {
        delay = 0;
        SetFade(duration: 1, startVolume: 0, endVolume: 1, StockCurves.Rising);
    }

    public override float GetVolumeMultiplier(float time, float clipLength) => GetVolume(time, fadeStart: delay);
}
