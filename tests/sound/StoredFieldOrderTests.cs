/*
 * Pins the names and order of the fields that the writer stores for settings blocks and for the
 * entries of composite banks. Each row pairs a type with its expected names, and the test
 * serializes a fresh instance and compares the two as one string. Moving, renaming, adding or
 * removing a stored field therefore fails here.
 */
using static Aurolith.AurolithSettings;

namespace Aurolith.Tests;

/// <summary>The object-graph writer stores fields in the order it finds them, and a stored text must keep its layout.</summary>
public sealed class StoredFieldOrderTests
{
    /// <summary>
    /// Names are separated by exactly one space, so every piece of a split string but the last ends
    /// with one. They are compared letter by letter: LoopVaritaionFrequency and SectionRepititions
    /// are the names as stored, and respelling one in the type alone breaks its row. In the
    /// settings blocks the same five fields come first and the two pool sizes last.
    /// </summary>
    public static TheoryData<Type, string> Stored =>
        new()
        {
            {
                typeof(EffectSoundBankData),
                "IgnoreListenerSettings OutOfSightVolumeMultiplier OffScreenVolumeMultiplier DopplerLevel DefaultDelay "
                    + "VolumeRange PitchRange RolloffDistance Cooldown OutputMixer ClipSelection EditorPoolSize BuildPoolSize"
            },
            {
                typeof(ImpactSoundBankData),
                "IgnoreListenerSettings OutOfSightVolumeMultiplier OffScreenVolumeMultiplier DopplerLevel DefaultDelay "
                    + "VolumeRange PitchRange RolloffDistance VelocityRange PitchMode Cooldown OutputMixer ClipSelection "
                    + "EditorPoolSize BuildPoolSize"
            },
            {
                typeof(AmbienceSoundBankData),
                "IgnoreListenerSettings OutOfSightVolumeMultiplier OffScreenVolumeMultiplier DopplerLevel DefaultDelay "
                    + "OutputMixer EffectSpawnMode EffectSpawnDistance EffectCooldown LoopRolloffDistance "
                    + "LoopVariationVolumeRange LoopVaritaionFrequency EditorPoolSize BuildPoolSize"
            },
            {
                typeof(BlendSoundBankData),
                "IgnoreListenerSettings OutOfSightVolumeMultiplier OffScreenVolumeMultiplier DopplerLevel DefaultDelay "
                    + "OutputMixer LayerRolloffDistance LayerBlendCurve LayerLooping EditorPoolSize BuildPoolSize"
            },
            {
                typeof(SequenceSoundBankData),
                "IgnoreListenerSettings OutOfSightVolumeMultiplier OffScreenVolumeMultiplier DopplerLevel DefaultDelay "
                    + "OutputMixer SectionRolloffDistance SectionLooping SectionRepititions SectionDelay "
                    + "EditorPoolSize BuildPoolSize"
            },
            {
                typeof(AmbienceSoundBank.LoopData),
                "Sound RolloffDistance VolumeVariationRange VaritaionFrequency _initialized"
            },
            { typeof(AmbienceSoundBank.EffectData), "Sound SpawnMode SpawnDistance Cooldown _initialized" },
            { typeof(BlendSoundBank.LayerData), "Sound BlendCurve RolloffDistance Loop _initialized" },
            { typeof(SequenceSoundBank.SectionData), "Sound RolloffDistance Loop Repititions Delay _initialized" },
        };

    [Theory]
    [MemberData(nameof(Stored))]
    public void Settings_blocks_and_composite_entries_are_stored_in_their_declared_order(Type type, string fields)
    {
        // The types are created without arguments, so each needs a parameterless constructor or
        // must be a struct. The cast also requires that the writer stores each as an object with
        // named fields.
        var writer = new JSONSerializer();
        writer.BeginSerialization();
        var stored = (JSONObject)writer.Serialize(Activator.CreateInstance(type))!;
        writer.EndSerialization();

        // No C# field name can begin with '@', so such entries are not fields of the type and do
        // not count towards its order.
        var names = stored.Fields.Select(field => field.Name).Where(name => !name.StartsWith('@'));
        // Joining keeps the order significant: Cooldown and OutputMixer swapped would fail
        // although the set of names is the same.
        Assert.Equal(fields, string.Join(' ', names));
    }
}
