/*
 * Checks the helpers for enums, type lookup, typed lists, collections filed by type, and
 * reflection over members, attributes and subtypes. The private types nested here are the test
 * data, and the expected counts and lists follow from their declarations: another class that
 * implements IPet, or another field on Cat or Animal, changes the results.
 */
using System.Collections;
using System.Reflection;

namespace Ketterlin.Tests;

public sealed class TypeFacilityTests
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Two names share one value, so a count of names gives 2 where a count of distinct values
    /// would give 1.
    /// </summary>
    private enum Shade
    {
        Grey = 1,
        Gray = Grey,
    }

    private interface IPet;

    private interface IHousePet : IPet;

    [Fact]
    public void Enumerations_count_names_and_parse_without_throwing()
    {
        Assert.Equal(2, EnumUtils.GetCount<Shade>());
        Assert.True(EnumUtils.TryParse(typeof(Shade), "Gray", out var value));
        Assert.Equal(Shade.Grey, value);

        // The empty name, the wrong case and the type that is no enum must each return false and
        // also clear the value left by the successful parse above.
        foreach (var (type, name) in new[] { (typeof(Shade), ""), (typeof(Shade), "gray"), (typeof(int), "1") })
        {
            Assert.False(EnumUtils.TryParse(type, name, out value));
            Assert.Null(value);
        }
    }

    [Fact]
    public void Types_are_found_by_full_short_or_assembly_qualified_name()
    {
        Assert.Equal(typeof(Timer), TypeUtils.GetTypeFromName("Ketterlin.Timer"));
        Assert.Equal(typeof(SceneReference), TypeUtils.GetTypeFromName("SceneReference"));
        Assert.Equal(
            "Type not found: Nonesuch",
            Assert.Throws<ArgumentException>(() => TypeUtils.GetTypeFromName("Nonesuch")).Message
        );

        // This form is an assembly name, a space and the type's full name. A short name after the
        // space finds nothing and gives null, while text without the space throws.
        Assert.Equal(typeof(Timer), TypeUtils.GetTypeFromFullName("Ketterlin Ketterlin.Timer"));
        Assert.Null(TypeUtils.GetTypeFromFullName("Ketterlin Timer"));
        Assert.Throws<ArgumentOutOfRangeException>(() => TypeUtils.GetTypeFromFullName("Ketterlin"));
    }

    [Fact]
    public void A_type_reference_read_from_data_resolves_its_name()
    {
        var reference = new TypeReference();
        Assert.Null(reference.Type);

        // Writes the name straight into the one serialized field, as loading from data would, so
        // the type has to be resolved from the name afterwards.
        Assert.Single(TypeUtils.GetSerializedFields(typeof(TypeReference))).SetValue(reference, "SceneUtils");
        Assert.Equal(typeof(SceneUtils), reference.Type);
    }

    [Fact]
    public void Untyped_lists_become_typed_ones()
    {
        // The null item checks that conversion keeps empty places.
        IList source = new object?[] { "a", null };
        var elementType = typeof(string);

        Assert.Equal(source, Assert.IsType<string[]>(TypeUtils.CreateArray(elementType, source)));
        Assert.Equal(source, Assert.IsType<List<string>>(TypeUtils.CreateList(elementType, source)));
        Assert.Equal(source, TypeUtils.CreateList<string>(source));
        Assert.Throws<InvalidCastException>(() => TypeUtils.CreateArray<Uri>(source));
    }

    /// <summary>
    /// Three additions, one of them a repeat, file 3 items under Cat. With base types included the
    /// same 3 are filed under Animal as well, and enumeration yields both filings, 6 in all.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 3)]
    public void Items_are_filed_by_kind_and_come_out_oldest_first(bool underBaseTypes, int filedAsAnimals)
    {
        var first = new Cat();
        var second = new Cat();
        var animals = new TypeInstanceCollection<Animal>(underBaseTypes);
        animals.AddRange([first, second, first]);
        Assert.Equal(filedAsAnimals, animals.GetCount<Animal>());
        Assert.Equal(3 + filedAsAnimals, animals.Count());

        Assert.True(animals.Remove(first));
        // Removal took the earlier of the two entries for the first cat, so the second cat is now
        // the oldest.
        Assert.Equal([second, first], animals.GetInstances<Cat>());
        Assert.Same(second, animals.GetFirstInstance<Cat>());

        animals.RemoveRange([first, second]);
        Assert.False(animals.Remove(first));
        Assert.Null(animals.GetFirstInstance<Cat>());
        Assert.Empty(animals);
    }

    [Fact]
    public void A_collection_of_an_interface_files_items_under_its_descendants_too()
    {
        // The flag is off, yet the cat is found under both interfaces as well as its own class.
        var pets = new TypeInstanceCollection<IPet>(includeInstancesInParentLists: false) { new Cat() };
        Assert.Equal((1, 1, 1), (pets.GetCount<IPet>(), pets.GetCount<IHousePet>(), pets.GetCount<Cat>()));
    }

    [Fact]
    public void Reflection_walks_reach_private_members_and_stop_at_the_engine_base()
    {
        // The walk lists a type's own fields before those of its parent, and reaches the private
        // field that reflection on Cat alone would leave out.
        Assert.Equal(
            ["Lives", "_legs"],
            typeof(Cat).GetFieldsIncludingParentTypes(Instance).Select(field => field.Name)
        );
        Assert.Contains(
            typeof(Cat).GetFieldsIncludingParentTypes(Instance, stopAtEngineBase: false),
            field => field.DeclaringType == typeof(EngineObject)
        );
        Assert.Equal("Legs", Assert.Single(typeof(Cat).GetPropertiesIncludingParentTypes(Instance)).Name);
        // The list above holds Legs alone, so a lookup by name goes on past the engine base where
        // the list stops.
        Assert.NotNull(typeof(Cat).GetPropertyIncludingParentTypes("InstanceId", Instance));
        Assert.Null(typeof(Cat).GetFieldIncludingParentTypes("_tail", Instance));

        var legs = typeof(Cat).GetFieldIncludingParentTypes("_legs", Instance)!;
        // The field carries MinValue(2), so asking for ClampAttribute also finds attributes
        // derived from it.
        Assert.Equal(2, legs.GetAttribute<ClampAttribute>()!.MinInt);
        Assert.Equal([legs], typeof(Animal).GetFieldsWithAttribute<MinValueAttribute>(Instance));
    }

    /// <summary>
    /// Reflection's lookup of a single attribute throws when several match, which the types with
    /// two notes would provoke. WarnedHeir passes without inheritance because its own Warning is a
    /// kind of Note; PlainHeir has a note only from its parent, so it fails.
    /// </summary>
    [Theory]
    [InlineData(typeof(Noted), true, true)]
    [InlineData(typeof(TwiceNoted), true, true)]
    [InlineData(typeof(NotedAndWarned), true, true)]
    [InlineData(typeof(WarnedHeir), true, true)]
    [InlineData(typeof(WarnedHeir), false, true)]
    [InlineData(typeof(PlainHeir), false, false)]
    [InlineData(typeof(Cat), true, false)]
    public void A_type_has_an_attribute_however_many_of_its_kind_it_carries(Type type, bool inherit, bool expected) =>
        Assert.Equal(expected, type.HasAttribute<NoteAttribute>(inherit));

    [Fact]
    public void Subtype_searches_leave_out_abstract_and_generic_types_unless_asked()
    {
        Assert.Equal([typeof(Cat)], typeof(IPet).GetAllSubtypesInScriptAssemblies());
        // Reflection counts interfaces as abstract, so IHousePet joins Cat.
        Assert.Equal(2, typeof(IPet).GetAllSubtypesInScriptAssemblies(includeAbstractType: true).Length);
        // The current assembly here is the one that holds ThreadTask, not the one that holds these
        // tests, so no pet is found in it.
        Assert.Empty(typeof(IPet).GetAllSubtypesInCurrentAssembly());
        Assert.Equal([typeof(ThreadTask)], typeof(ThreadTaskBase).GetAllSubtypesInCurrentAssembly());
        Assert.Equal(2, typeof(ThreadTaskBase).GetAllSubtypesInCurrentAssembly(includeGenericTypes: true).Length);
    }

    /// <summary>
    /// The engine base class gives the member walks a place to stop.
    /// </summary>
    private abstract class Animal : DataAsset
    {
        [MinValue(2)]
        private readonly int _legs = 4;

        public int Legs => _legs;
    }

    private sealed class Cat : Animal, IHousePet
    {
        public int Lives = 9;
    }

    /// <summary>
    /// Several notes on one class are allowed, and WarningAttribute inherits that rule.
    /// </summary>
    [AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
    private class NoteAttribute : Attribute;

    private sealed class WarningAttribute : NoteAttribute;

    [Note]
    private class Noted;

    [Note, Note]
    private sealed class TwiceNoted;

    [Note, Warning]
    private sealed class NotedAndWarned;

    [Warning]
    private sealed class WarnedHeir : Noted;

    private sealed class PlainHeir : Noted;
}
