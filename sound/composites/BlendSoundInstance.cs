/*
 * Plays its layers at once and weighs each by its own curve, read at one shared parameter.
 * AddLayer borrows the children before play, and UpdateChildren then starts them, sets their
 * levels and checks for the end. The sound and entry lists share an index, which Forget preserves
 * when a child leaves.
 */
using static System.FormattableString;

namespace Aurolith;

/// <summary>A playing <see cref="BlendSoundBank"/>. It finishes when every layer has.</summary>
public class BlendSoundInstance : MultiSoundInstance
{
    private readonly List<SoundInstance> _layerSounds = [];
    private readonly List<BlendSoundBank.LayerData> _layerData = [];
    private float _blendParameter;

    /// <summary>In 0..1: where each layer's curve is read.</summary>
    public float BlendParameter
    {
        get => _blendParameter;
        set => SetBlendParameter(value);
    }

    public IReadOnlyList<SoundInstance> Layers => _layerSounds;

    /// <summary>The entry of each of the <see cref="Layers"/>.</summary>
    public IReadOnlyList<BlendSoundBank.LayerData> LayerData => _layerData;

    public int NumLayers => _layerSounds.Count;

    public BlendSoundInstance SetBlendParameter(float value)
    {
        // Out-of-range values are clamped, so 1.4 becomes 1. Playing layers follow at the next
        // update, when the curves are read again.
        _blendParameter = Scalar.Clamp01(value);
        return this;
    }

    /// <summary>An entry with nothing to play is skipped.</summary>
    public BlendSoundInstance AddLayer(BlendSoundBank.LayerData layerData)
    {
        if (FetchLastingChild(layerData.Sound, layerData.RolloffDistance, layerData.Loop) is { } child)
        {
            _layerSounds.Add(child);
            _layerData.Add(layerData);
        }

        return this;
    }

    public override void Reset()
    {
        // Empties both layer lists, as each child deregistered there comes back through Forget.
        base.Reset();
        _blendParameter = 0;
    }

    public override string GetEditorStatusString() =>
        NumLayers == 0
            ? "No layers"
            : string.Concat(
                _layerData.Select(layer => Invariant($"{layer.Sound.GetName()} ({FactorOf(layer) * 100:F0}%)\n"))
            );

    private protected override void UpdateChildren(float deltaTime)
    {
        for (var i = 0; i < _layerSounds.Count; i++)
        {
            Drive(_layerSounds[i], FactorOf(_layerData[i]));
        }

        // Also true of an empty list, so a blend whose layers have all been taken away finishes
        // too.
        if (_layerSounds.TrueForAll(layer => layer.HasFinished))
        {
            Finish();
        }
    }

    private protected override void Forget(SoundInstance child)
    {
        if (_layerSounds.IndexOf(child) is >= 0 and var layer)
        {
            // Both removals use the same index, or later layers would be driven by the wrong
            // curve.
            _layerSounds.RemoveAt(layer);
            _layerData.RemoveAt(layer);
        }
    }

    private float FactorOf(BlendSoundBank.LayerData layer) => layer.BlendCurve.Evaluate(_blendParameter);
}
