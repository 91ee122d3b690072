/*
 * Checks how ScriptableEnum finds its values, which are assets filed in ResourceFolder, and how
 * ScriptableEnumDictionary stores data per value. File adds a value with a fresh GUID, and the
 * order of those calls fixes the order that the queries return. The small Tool hierarchy at the
 * end supplies an abstract base, two direct subtypes and a subtype of a subtype. Queries build
 * their tables from the filed assets, and filing, destroying or restarting between two queries
 * must show in the second.
 */
namespace Ketterlin.Tests;

public sealed class ScriptableEnumTests : EngineTest
{
    [Fact]
    public void Lookups_that_fail_name_the_culprit()
    {
        Assert.Empty(ScriptableEnum.GetAllTypes());
        Assert.Empty(ScriptableEnum.GetValues<Saw>());
        // StartsWith is used because ArgumentException appends the parameter name to its message.
        Assert.StartsWith(
            $"No ScriptableEnum values of type: {typeof(Saw).FullName}",
            Assert.Throws<ArgumentException>("type", () => ScriptableEnum.GetValue<Saw>("Rip")).Message
        );
        Assert.Throws<ArgumentException>("type", ScriptableEnum.GetRandomValue<Saw>);

        // With one value filed the type is known, so failures now concern the name, the index or
        // the GUID. Index 1 is just past the only value, and an unfiled Saw has no index at all.
        File<Saw>("Rip");
        Assert.Equal(
            "No ScriptableEnum value with name: Bow",
            Assert.Throws<KeyNotFoundException>(() => ScriptableEnum.GetValue<Saw>("Bow")).Message
        );
        Assert.Throws<ArgumentOutOfRangeException>(() => ScriptableEnum.GetValue<Saw>(1));
        Assert.Throws<KeyNotFoundException>(() => ScriptableEnum.GetValueFromGUID("unknown"));
        Assert.Throws<KeyNotFoundException>(() => new Saw().Index);
    }

    [Fact]
    public void A_type_lists_its_own_values_before_those_of_its_subtypes()
    {
        var (jig, claw, rip, bow) = (File<PowerSaw>("Jig"), File<Mallet>("Claw"), File<Saw>("Rip"), File<Saw>("Bow"));

        Assert.Equal([typeof(PowerSaw), typeof(Mallet), typeof(Saw), typeof(Tool)], ScriptableEnum.GetAllTypes());
        // Saw lists its own Rip and Bow before the inherited Jig, although Jig was filed first.
        // Tool has no values of its own, so its list simply runs through the subtypes.
        Assert.Equal([rip, bow, jig], ScriptableEnum.GetValueList<Saw>());
        Assert.Equal([jig, claw, rip, bow], ScriptableEnum.GetValues<Tool>());
        // Index counts within the value's exact type: Jig is 0 among PowerSaw values, yet stands
        // at position 2 in the list for Saw.
        Assert.Equal((0, 1), (jig.Index, bow.Index));
        Assert.Same(claw, ScriptableEnum.GetValue<Tool>("Claw"));
        Assert.Same(bow, ScriptableEnum.GetValueFromGUID(bow.GUID));

        rip.DestroyNow();
        Assert.Equal(2, ScriptableEnum.GetCount<Saw>());
        Assert.Equal(0, bow.Index);
    }

    [Fact]
    public void A_shared_name_is_logged_for_the_common_base_and_goes_to_the_first()
    {
        var (saw, mallet) = (File<Saw>("Old"), File<Mallet>("Old"));

        Assert.Same(saw, ScriptableEnum.GetValue<Tool>("Old"));
        Assert.Same(mallet, ScriptableEnum.GetValue<Mallet>("Old"));
        // The clash exists only in the table for Tool, where the later value is reported, once,
        // despite two lookups.
        Assert.Equal([$"Duplicate ScriptableEnum name: {mallet}"], TakeErrors());
    }

    [Fact]
    public void A_repeated_GUID_fails_every_query_until_it_is_mended()
    {
        var twin = ResourceFolder.Add("Twin", new Saw { GUID = File<Saw>("Rip").GUID });
        Assert.Throws<ArgumentException>(ScriptableEnum.GetAllTypes);
        // The second call must throw too: a failed build may not be remembered as a finished one.
        Assert.Throws<ArgumentException>(ScriptableEnum.GetAllTypes);

        twin.DestroyNow();
        Assert.Equal(1, ScriptableEnum.GetCount<Saw>());
    }

    [Fact]
    public void A_value_filed_after_a_query_is_seen_and_a_new_run_forgets_it()
    {
        var late = new Saw { GUID = "late" };
        // This query builds the tables while they are empty, so the next one succeeds only if
        // filing makes them stale.
        Assert.Equal(0, ScriptableEnum.GetCount<Saw>());
        ResourceFolder.Add("Late", late);
        Assert.Same(late, ScriptableEnum.GetRandomValue<Saw>());

        Restart();
        Assert.Equal(0, ScriptableEnum.GetCount<Saw>());
    }

    [Fact]
    public void A_runtime_value_lasts_until_the_next_rebuild()
    {
        File<Mallet>("Claw");
        var made = ScriptableEnum.CreateRuntimeValue<Saw>("Made");

        Assert.Same(made, ScriptableEnum.GetValue<Saw>("Made"));
        // Claw holds position 0, so the runtime value takes 1 in the list for Tool. It is missing
        // from Tool's names and from the type list, which only a rebuild from assets fills.
        Assert.Same(made, ScriptableEnum.GetValue<Tool>(1));
        Assert.Throws<KeyNotFoundException>(() => ScriptableEnum.GetValue<Tool>("Made"));
        Assert.DoesNotContain(typeof(Saw), ScriptableEnum.GetAllTypes());

        ScriptableEnum.MarkAssetsForReload();
        Assert.Equal(0, ScriptableEnum.GetCount<Saw>());
    }

    [Fact]
    public void A_dictionary_has_slots_for_the_values_it_was_made_with()
    {
        File<Saw>("Rip");
        var bow = File<Saw>("Bow");
        var teeth = new ScriptableEnumDictionary<Saw, int> { [bow] = 24 };

        Assert.Equal([0, 24], teeth);
        // The dictionary was made with two slots, and the newly filed value gets index 2.
        Assert.Throws<IndexOutOfRangeException>(() => teeth[File<Saw>("Fret")]);
    }

    [Fact]
    public void A_dictionary_keeps_values_of_different_subtypes_apart()
    {
        // Jig, Claw and Rip all have Index 0 in their own types, so the dictionary must offset
        // each subtype or they would overwrite each other.
        Tool[] tools = [File<PowerSaw>("Jig"), File<Mallet>("Claw"), File<Saw>("Rip"), File<Saw>("Bow")];
        var byTool = new ScriptableEnumDictionary<Tool, string>();
        var bySaw = new ScriptableEnumDictionary<Saw, string>();
        foreach (var tool in tools)
        {
            byTool[tool] = tool.Name;
            if (tool is Saw saw)
            {
                bySaw[saw] = saw.Name;
            }
        }

        Assert.Equal(["Jig", "Claw", "Rip", "Bow"], byTool);
        Assert.Equal(["Rip", "Bow", "Jig"], bySaw);
        Assert.Equal("Jig", byTool[tools[0]]);
    }

    /// <summary>
    /// Each value needs its own GUID, since a repeated one makes every query throw.
    /// </summary>
    private static T File<T>(string name)
        where T : ScriptableEnum, new() =>
        ResourceFolder.Add($"Tools/{name}", new T { GUID = Guid.NewGuid().ToStringUnformatted() });

    private abstract class Tool : ScriptableEnum;

    private class Saw : Tool;

    private sealed class PowerSaw : Saw;

    private sealed class Mallet : Tool;
}
