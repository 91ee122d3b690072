namespace Ketterlin.Tests;

public sealed class JSONObjectGraphTests : JSONSessionTest
{
    [Fact]
    public void A_shared_object_is_written_once_and_comes_back_shared()
    {
        var shared = new Animal { Legs = 2 };
        Animal[] animals = [new() { Legs = 4, Friend = shared }, shared];
        var copy = RoundTrip(animals);

        // Numbers follow the order of first writing: the first animal is 0 and its friend 1, so
        // the second element is just 1. The array itself gets no number.
        Assert.Equal(Json("[{'@ID':0,'Legs':4,'Friend':{'@ID':1,'Legs':2,'Friend':null}},1]"), Write(animals));
        Assert.Same(copy[0].Friend, copy[1]);
    }

    [Fact]
    public void A_derived_object_keeps_its_type_and_its_fields_wherever_it_is_held()
    {
        // Each call makes a new bird, so no place can borrow the type from another by reference.
        static Animal Bird() =>
            new Bird
            {
                Legs = 0.5f,
                Friend = null,
                BaseLegs = 2,
            };
        var (holder, array, list, dictionary) = RoundTrip(
            (
                new Animal { Friend = Bird() },
                new[] { Bird() },
                new List<Animal> { Bird() },
                new Dictionary<Animal, Animal> { [Bird()] = Bird() }
            )
        );

        // Legs is the hidden int when read through Animal and the float when read through Bird, so
        // both fields of that name must have been kept apart.
        Assert.All(
            [holder.Friend, array[0], list[0], dictionary.Keys.Single(), dictionary.Values.Single()],
            animal => Assert.Equal((0.5f, 2), (Assert.IsType<Bird>(animal).Legs, animal.Legs))
        );
    }

    [Fact]
    public void A_derived_object_comes_back_from_another_assembly_than_its_declared_type()
    {
        var (masks, things) = RoundTrip(
            (
                new List<BitMask> { new Labelled<int> { Label = 7 } },
                new List<object>
                {
                    new Animal { Legs = 4 },
                    new Vector2Int(1, 2),
                    TimeSpan.FromDays(1),
                }
            )
        );

        Assert.Equal(7, Assert.IsType<Labelled<int>>(masks[0]).Label);
        Assert.Equal(4, Assert.IsType<Animal>(things[0]).Legs);
        Assert.Equal([new Vector2Int(1, 2), TimeSpan.FromDays(1)], things[1..]);
    }

    /// <summary>
    /// Type arguments count as well: Labelled is a BitMask and would fit its place, but the
    /// FileInfo inside it is refused.
    /// </summary>
    [Theory]
    [InlineData(typeof(object), typeof(FileInfo))]
    [InlineData(typeof(object), typeof(SceneObject))]
    [InlineData(typeof(object), typeof(List<FileInfo[]>))]
    [InlineData(typeof(IDisposable), typeof(System.Diagnostics.Process))]
    [InlineData(typeof(BitMask), typeof(Labelled<FileInfo>))]
    public void A_text_cannot_name_a_type_that_the_program_never_meant_to_store(Type declared, Type named)
    {
        var json = new JSONObject([new("@Type", named.FullName)]);

        Assert.Throws<JSONSerializationException>(() => Read(reader => reader.Deserialize(declared, json)));
        Assert.EndsWith("Field Info: ", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void The_types_that_the_library_offers_for_data_come_back()
    {
        var (range, spring, mask, reference, names) = RoundTrip(
            (
                new FloatRange(1, 2.5f),
                new Spring(frequency: 2, damping: 1, startingValue: 3, targetValue: 0),
                new BitMask(true, false, true),
                new TypeReference(typeof(BitMask)),
                new HashSet<string> { "a" }
            )
        );

        Assert.Equal((1, 2.5f, 3), (range.Min, range.Max, spring.CurrentValue));
        Assert.Equal([true, false, true], mask.ToArray());
        Assert.Equal(typeof(BitMask), reference.Type);
        Assert.Contains("a", names);
    }

    [Fact]
    public void Reading_runs_no_constructor_sets_properties_and_ignores_unknown_entries()
    {
        // Legs would be 1 if the initialiser in Bird had run. BaseLegs is a property, whose setter
        // fills the hidden field of Animal.
        var bird = Read<Bird>(Json("{'Unknown':[],'BaseLegs':3}"));

        Assert.Equal((0f, 3), (bird.Legs, bird.BaseLegs));
    }

    /// <summary>
    /// The numbers in Mixed tell its fields apart. NonJSONField hides Skipped under AllFields but
    /// not under PublicAndSerializedFieldsOnly, which also leaves out _marked, a private field with
    /// only JSONField.
    /// </summary>
    [Theory]
    [InlineData(JSONPolicy.AllFields, "{'@ID':0,'Public':1,'_serialised':2,'_marked':3}")]
    [InlineData(JSONPolicy.MarkedFieldsOnly, "{'@ID':0,'_marked':3}")]
    [InlineData(JSONPolicy.PublicAndSerializedFieldsOnly, "{'@ID':0,'Public':1,'Skipped':4,'_serialised':2}")]
    [InlineData(JSONPolicy.NoFields, "{'@ID':0}")]
    [InlineData(JSONPolicy.NonSerialized, "null")]
    public void The_policy_chooses_the_fields_unless_the_type_has_its_own(JSONPolicy policy, string text)
    {
        var config = new JSONSerializer.Config { DefaultObjectPolicy = policy };

        Assert.Equal(Json(text), Write(writer => writer.Serialize(new Mixed()), config));
        // Secret carries a policy of its own, which wins over each default given here.
        Assert.Equal("null", Write(writer => writer.Serialize(new Secret()), config));
    }

    [Fact]
    public void Static_fields_are_restored_but_for_those_that_cannot_change()
    {
        Settings.Volume = 3;
        var text = Write(writer => writer.SerializeStaticFields(typeof(Settings)));
        // Cleared, so that the 3 below can only come from the text.
        Settings.Volume = 0;
        new JSONDeserializer().DeserializeStaticFields(typeof(Settings), new JSONObject(text));

        // Fixed is written although it is readonly, while the constant is left out.
        Assert.Equal(Json("{'Volume':3,'Fixed':[1]}"), text);
        Assert.Equal(3, Settings.Volume);
    }

    [Fact]
    public void A_cycle_is_an_error_that_is_logged_on_its_way_out()
    {
        var animal = new Animal();
        animal.Friend = animal;

        Assert.Contains("cycle", Assert.Throws<JSONSerializationException>(() => Write(animal)).Message);
        // Each level logs as the exception passes through, innermost first: the animal met again,
        // its field, then the outer animal.
        Assert.Equal(
            ["Couldn't serialize value.", "Couldn't serialize field.", "Couldn't serialize value."],
            TakeErrors().Select(error => error.Split('\n')[0])
        );
    }

    [Fact]
    public void Equal_records_count_as_one_and_a_cycle_of_them_is_an_error_too()
    {
        var ring = new Ring();
        // A record's generated GetHashCode follows Next, so on this ring it would never return;
        // the cycle has to be noticed without it.
        ring.Next = ring;

        // The second ring is another object but equal to the first, so it is written as number 0.
        Assert.EndsWith("},0]", Write(new[] { new Ring(), new Ring() }));
        Assert.Throws<JSONSerializationException>(() => Write(new[] { new Ring(), ring }));
        TakeErrors();
    }

    /// <summary>
    /// Unlimited recursion could overflow the stack, which ends the process and cannot be caught,
    /// so great depth must give an ordinary exception.
    /// </summary>
    [Fact]
    public void A_very_deep_graph_is_an_error_in_both_directions()
    {
        var levels = Enumerable.Range(0, 20_000);
        var chain = levels.Aggregate(new Animal(), (next, _) => new Animal { Friend = next });
        // Built as nested objects, not as text, so that the depth meets the deserializer and no
        // parser.
        var json = levels.Aggregate(new JSONObject([]), (next, _) => new JSONObject([new("Friend", next)]));

        Assert.Throws<JSONSerializationException>(() => Write(chain));
        Assert.Throws<JSONSerializationException>(() => Read(reader => reader.Deserialize<Animal>(json)));
        TakeErrors();
    }

    /// <summary>
    /// The last case spells out the full name of Mixed, with a plus sign for nesting, so renaming
    /// either class must change this text too.
    /// </summary>
    [Theory]
    [InlineData("7", "JSON Dserialization error: Found object reference of type Animal with ID 7.")]
    [InlineData("[1]", "Cannot deserialize to type: Animal. JSON value ([1]) is not a JSON object.")]
    [InlineData("{'@Type':'Ketterlin.Tests.JSONObjectGraphTests+Mixed'}", "Not a type that a place declared as Animal")]
    public void An_unknown_ID_or_an_unrelated_type_is_an_error(string text, string message)
    {
        Assert.StartsWith(message, Assert.Throws<JSONSerializationException>(() => Read<Animal>(Json(text))).Message);
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void Sessions_must_be_opened_and_closed_in_turn()
    {
        var (writer, reader) = (new JSONSerializer(), new JSONDeserializer());

        // Null needs no open session, but the 1 on the next line does.
        Assert.Null(writer.Serialize(null));
        Assert.Throws<JSONSerializationException>(() => writer.Serialize(1));
        Assert.Throws<JSONSerializationException>(() => reader.Deserialize<int>("1"));
        Assert.Throws<JSONSerializationException>(writer.EndSerialization);
        Assert.Throws<JSONSerializationException>(reader.EndDeserialization);
        writer.BeginSerialization();
        reader.BeginDeserialization();
        // A session cannot be opened while the same object still has one open.
        Assert.Throws<JSONSerializationException>(writer.BeginSerialization);
        Assert.Throws<JSONSerializationException>(reader.BeginDeserialization);
    }

    [Fact]
    public void The_fullest_trace_names_every_field_and_value()
    {
        Write(
            writer => writer.Serialize("cell", new Vector2Int(1, 2)).JSONValue,
            logLevel: JSONSerializer.LogLevel.AllValues
        );

        // The trace runs from the outside in: the given name, the value, how its fields are found,
        // then the first field and its value. Later entries are not compared.
        Assert.Equal(
            ["Field: cell", "Value: (1, 2)", "Get Fields via Reflection: (1, 2)", "Field: X(Vector2Int)", "Value: 1"],
            TakeInformation()[..5]
        );
    }

    private sealed record Ring
    {
        public Ring? Next;
    }

    private class Animal
    {
        public int Legs;
        public Animal? Friend;
    }

    private sealed class Bird : Animal
    {
        /// <summary>
        /// Hides the int Legs of Animal, so a bird holds two fields of that name.
        /// </summary>
        public new float Legs = 1;

        public int BaseLegs
        {
            get => base.Legs;
            set => base.Legs = value;
        }
    }

    private sealed class Labelled<T> : BitMask
    {
        public T? Label;
    }

    private sealed class Mixed
    {
        public int Public = 1;

        [NonJSONField]
        public int Skipped = 4;

        [Serialised]
        private readonly int _serialised = 2;

        [JSONField(JSONFieldMode.Default)]
        private readonly int _marked = 3;

        public override string ToString() => $"{_serialised} {_marked}";
    }

    [JSONPolicy(JSONPolicy.NonSerialized)]
    private sealed class Secret;

    private static class Settings
    {
        public const int Constant = 1;
        public static int Volume;
        public static readonly int[] Fixed = [Constant];
    }
}
