/*
 * Keeps ambience going by steering loops through noise and by spawning short-lived effects on
 * random cooldowns. The bank's Fetch fills it through AddLoop and AddEffect, after which the base
 * class calls UpdateChildren in each update while it is playing. Loops are borrowed up front and
 * kept, whereas an effect is borrowed only when its cooldown runs out. Children leave through
 * DeregisterChildSound, which calls Forget to keep the lists in step.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using static Aurolith.AmbienceSoundBank;

namespace Aurolith;

/// <summary>A playing <see cref="AmbienceSoundBank"/>. It never finishes by itself.</summary>
public class AmbienceSoundInstance : MultiSoundInstance
{
    // In step: the loops, with their entries and their places in the noise.
    private readonly List<SoundInstance> _loopSounds = [];
    private readonly List<LoopData> _loopData = [];
    private readonly List<float> _loopSeeds = [];

    // In step: the effect entries, with the seconds until each plays next.
    private readonly List<EffectData> _effectData = [];
    private readonly List<float> _effectCooldowns = [];

    // In step: the effects now sounding, with the entry that each came from.
    private readonly List<SoundInstance> _effectSounds = [];
    private readonly List<EffectData> _effectOrigins = [];

    /// <summary>
    /// Built once in the constructor, as a field initialiser cannot refer to an instance method,
    /// and then shared by the effects.
    /// </summary>
    private readonly Action _deregisterFinishedEffects;

    public AmbienceSoundInstance() => _deregisterFinishedEffects = DeregisterFinishedEffects;

    /// <summary>An entry with nothing to play is skipped.</summary>
    public AmbienceSoundInstance AddLoop(LoopData loopData)
    {
        // Looping is set only on a child that is an EffectSoundInstance. Another composite is
        // instead played again by Drive when it is found not playing.
        if (FetchLastingChild(loopData.Sound, loopData.RolloffDistance, loop: true) is { } child)
        {
            _loopSounds.Add(child);
            _loopData.Add(loopData);
            // A random start keeps loops of equal frequency from swelling and fading together.
            _loopSeeds.Add(GlobalRandom.Value);
        }

        return this;
    }

    /// <summary>The effect first plays after one cooldown.</summary>
    public AmbienceSoundInstance AddEffect(EffectData effectData)
    {
        _effectData.Add(effectData);
        _effectCooldowns.Add(effectData.Cooldown.ChooseRandom());
        return this;
    }

    /// <summary>A random point inside a ball or disc whose radius is drawn from the entry's spawn distance.</summary>
    [SuppressMessage("Performance", "CA1822", Justification = "Asked of the ambience that places the effect.")]
    public Vector3 GetEffectPosition(EffectData effectData, Vector3 center)
    {
        // Gives an offset no longer than 1; an unknown mode gives zero, which puts the effect at
        // the centre.
        var offset = effectData.SpawnMode switch
        {
            EffectData.SpatialMode.XZHemisphere => Upwards(GlobalRandom.InUnitBall),
            EffectData.SpatialMode.XZCircle => RandomUtils.InsideUnitCircleOnPlane(Vector3.Up),
            EffectData.SpatialMode.XYCircle => RandomUtils.InsideUnitCircleOnPlane(Vector3.Forward),
            EffectData.SpatialMode.Sphere => GlobalRandom.InUnitBall,
            _ => Vector3.Zero,
        };
        // The drawn distance is a radius to scale by, not a minimum: an offset of length 0.5 and a
        // draw of 6 land 3 units away, even with a range of 5 to 10.
        return center + (offset * effectData.SpawnDistance.ChooseRandom());

        // Folds the lower half of the ball onto the upper, so a Y of -0.5 becomes 0.5.
        static Vector3 Upwards(Vector3 point) => point with { Y = Math.Abs(point.Y) };
    }

    public void DeregisterEffect(SoundInstance effect) => DeregisterChildSound(effect);

    public override void Reset()
    {
        // Deregisters the children, and so empties the loop and sounding-effect lists through
        // Forget. The two lists below belong to entries, not children, and must be cleared by
        // hand.
        base.Reset();
        _effectData.Clear();
        _effectCooldowns.Clear();
    }

    public override string GetEditorStatusString()
    {
        if (_loopSounds.Count == 0 && _effectSounds.Count == 0)
        {
            return "No effects or loops";
        }

        var text = new StringBuilder();
        foreach (var (loop, seed) in _loopData.Zip(_loopSeeds))
        {
            var noise = Noise.GetNormalizedPerlin(seed);
            text.Append(CultureInfo.InvariantCulture, $"Loop: {loop.Sound.GetName()} ({noise:F2}%)\n");
        }

        foreach (var (effect, origin) in _effectSounds.Zip(_effectOrigins))
        {
            var distance = Vector3.Distance(effect.Transform.Position, Transform.Position);
            text.Append(CultureInfo.InvariantCulture, $"Effect: {origin.Sound.GetName()} (Distance: {distance:F2})\n");
        }

        return text.ToString();
    }

    private protected override void UpdateChildren(float deltaTime)
    {
        for (var i = 0; i < _loopSounds.Count; i++)
        {
            // At a frequency of 0.1, ten seconds move the place in the noise by 1.
            _loopSeeds[i] += _loopData[i].VaritaionFrequency * deltaTime;
            Drive(_loopSounds[i], _loopData[i].VolumeVariationRange.GetValue(Noise.GetNormalizedPerlin(_loopSeeds[i])));
        }

        for (var i = 0; i < _effectData.Count; i++)
        {
            _effectCooldowns[i] -= deltaTime;
            // At most one play per entry in an update, however long the update was. The overshoot
            // is dropped and a new cooldown drawn, even if Spawn had nothing to play.
            if (_effectCooldowns[i] <= 0)
            {
                Spawn(_effectData[i]);
                _effectCooldowns[i] = _effectData[i].Cooldown.ChooseRandom();
            }
        }
    }

    private protected override void Forget(SoundInstance child)
    {
        // IndexOf gives -1 for a child not in the list, which fails the pattern. The effect's
        // entry and cooldown stay, so it will be spawned again.
        if (_loopSounds.IndexOf(child) is >= 0 and var loop)
        {
            _loopSounds.RemoveAt(loop);
            _loopData.RemoveAt(loop);
            _loopSeeds.RemoveAt(loop);
        }
        else if (_effectSounds.IndexOf(child) is >= 0 and var effect)
        {
            _effectSounds.RemoveAt(effect);
            _effectOrigins.RemoveAt(effect);
        }
    }

    private void Spawn(EffectData entry)
    {
        if (FetchChild(entry.Sound, entry.SpawnDistance) is not { } effect)
        {
            return;
        }

        HandDownLevels(effect);
        // This child did not exist when the composite received its filters and mixer group, so
        // they are passed on here, before it plays.
        foreach (var filter in _filters)
        {
            effect.AddFilter(filter);
        }

        // Without a group of its own, the composite leaves the child's as it is.
        if (_mixerGroup.IsAlive)
        {
            effect.SetMixerGroup(_mixerGroup);
        }

        if (_positionMode == PositionMode.TwoDimensional)
        {
            effect.Play2D();
        }
        else
        {
            effect.Play3D(GetEffectPosition(entry, Transform.Position));
        }

        _effectSounds.Add(effect);
        _effectOrigins.Add(entry);
        // Registered after the effect is listed, so that the callback can find it.
        effect.OnFinish(_deregisterFinishedEffects);
    }

    private void DeregisterFinishedEffects()
    {
        // Searches afresh each time because deregistering shrinks the list. The loop ends only
        // because a listed effect is also a registered child; otherwise Forget would not be called
        // and the same effect would be found forever.
        while (_effectSounds.Find(sound => sound.HasFinished) is { } effect)
        {
            DeregisterEffect(effect);
        }
    }
}
