/*
 * Saves scene objects to JSON text and loads the text into other scene objects, checking which
 * data travels and which engine state stays untouched. Save and Load wrap the session helpers of
 * the base class and go through the whole object, children included. Tests that need partial data
 * or chosen IDs call the reader directly. References between objects are stored as IDs and get
 * resolved when the session ends, so a test looks at them after Read or Load has returned. The
 * private scripts at the end supply the fields that the tests fill.
 */
namespace Ketterlin.Tests;

public sealed class JSONSceneObjectTests : JSONSessionTest
{
    [Fact]
    public void An_object_is_written_with_its_scripts_and_without_the_engines_bookkeeping()
    {
        var source = new SceneObject("Box");
        source.AddComponent<BoxCollider>();
        var counter = source.Add(new Counter { Count = 3, Enabled = false });

        Assert.Equal(
            Json(
                $"{{'@Name':'Box','@ID':{source.InstanceId},'@Enabled':true,'@Components':[{{'@Type':'Engine.Transform','@ID':{source.Transform.InstanceId},"
                    + "'localPosition':'0.0,0.0,0.0','localRotation':'0.0,0.0,0.0,1.0','localScale':'1.0,1.0,1.0'},"
                    + $"{{'@Type':'{typeof(Counter)}','@ID':{counter.InstanceId},'@Enabled':false,'Count':3,'Label':null}}]}}"
            ),
            Save(source)
        );
    }

    [Fact]
    public void Components_that_the_switches_leave_empty_are_left_out()
    {
        var source = new SceneObject { Tag = "Pill", Layer = 3 };
        source.AddComponent<RigidBody>();
        source.AddComponent<Counter>();
        var config = new JSONSerializer.Config
        {
            SerializeObjectReferences = false,
            SerializeSceneObjectNames = false,
            SerializeSceneObjectActiveState = false,
            SerializeBehaviourEnabledState = false,
            SerializePosition = false,
            SerializeRotation = false,
            SerializeScale = false,
            SerializeAngularVelocity = false,
            SerializeTags = true,
            SerializeLayers = true,
            DefaultComponentPolicy = JSONPolicy.NoFields,
        };

        // With these switches the transform and the Counter have nothing left to write, so their
        // entries vanish. The RigidBody stays because its velocity has no switch turned off here,
        // and the NoFields policy does not remove it.
        Assert.Equal(
            Json("{'@Tag':'Pill','@Layer':3,'@Components':[{'@Type':'Engine.RigidBody','velocity':'0.0,0.0,0.0'}]}"),
            Save(source, config)
        );
    }

    [Fact]
    public void Loading_matches_components_in_order_and_adds_the_missing_ones()
    {
        var source = new SceneObject("Saved");
        source.Transform.LocalPosition = new Vector3(1, 2, 3);
        source.Add(new Counter { Count = 1 });
        source.Add(new Counter { Count = 2, Enabled = false });
        source.AddComponent<RigidBody>().Velocity = Vector3.Up;
        new SceneObject("Child", source.Transform).SetActive(false);
        // The target starts with one Counter where the source has two, and without a RigidBody.
        // The first saved Counter must therefore fill the existing one, whose stale label becomes
        // null, and the rest must be added.
        var target = WithChild();
        target.Add(new Counter { Label = "stale" });

        Load(target, Save(source));

        Assert.Equal(("Saved", new Vector3(1, 2, 3)), (target.Name, target.Transform.LocalPosition));
        Assert.Equal(
            [(1, true, null), (2, false, null)],
            target.GetComponents<Counter>().Select(c => (c.Count, c.Enabled, c.Label))
        );
        Assert.Equal(Vector3.Up, target.GetComponent<RigidBody>()!.Velocity);
        // Find succeeds because the child's name was loaded too; the target's child was not
        // created under that name.
        Assert.False(target.Transform.Find("Child")!.SceneObject.IsActiveItself);
    }

    [Fact]
    public void References_point_at_the_loaded_objects_once_the_session_ends()
    {
        var source = WithChild();
        var child = source.Transform.GetChild(0);
        source.Add(
            new Pointers
            {
                One = child,
                Array = [child, null],
                List = [null, child],
                Sparse = [null, child, null],
                Keys = new() { [child] = new Slot { Target = child } },
                Slots = [new Slot { Target = child }],
                Slot = new Slot { Target = child },
                Custom = child.SceneObject.AddComponent<SelfWriting>(),
            }
        );
        var target = WithChild();
        // Taken before loading: the load has to fill this existing child, not replace it, for the
        // reference checks below to hold.
        var loaded = target.Transform.GetChild(0);
        var pointers = target.AddComponent<Pointers>();
        // The field still holds the component, but the component is destroyed before saving. Its
        // reference is expected to arrive as null.
        source.GetComponent<Pointers>()!.Custom!.DestroyNow();

        Load(target, Save(source));

        // The three collections are joined in order, two entries from Array, two from List and
        // three from Sparse. The last null shows that a sparse list keeps its length even when it
        // ends in a gap.
        Assert.Equal(
            [loaded, null, null, loaded, null, loaded, null],
            pointers.Array.Concat(pointers.List).Concat(pointers.Sparse)
        );
        // The lookup by loaded works only if the dictionary is keyed by the resolved object.
        Assert.All(
            [pointers.One, pointers.Keys[loaded].Target, pointers.Slots[0].Target, pointers.Slot.Target],
            one => Assert.Same(loaded, one)
        );
        Assert.Null(pointers.Custom);
    }

    [Fact]
    public void After_an_unknown_ID_the_session_can_go_on_with_the_next_reference()
    {
        var pointers = new SceneObject().AddComponent<Pointers>();
        // The session is driven by hand, because Read would end it once and this test has to end
        // it twice.
        var reader = new JSONDeserializer();
        reader.BeginDeserialization();
        // Registers the transform under ID 7, so that the later reference to 7 has a target. ID 8
        // is registered nowhere.
        reader.LoadComponentDataFromJSON(pointers.Transform, new JSONObject(Json("{'@Type':'','@ID':7}")));
        // Custom stands before One in the text, so its failure comes up while One is still
        // waiting.
        reader.LoadComponentDataFromJSON(
            pointers,
            new JSONObject(Json("{'@Type':'','Custom':8,'One':7,'_sceneObject':null}"))
        );

        Assert.Throws<KeyNotFoundException>(reader.EndDeserialization);
        Assert.StartsWith(
            "Couldn't resolve engine object field reference\n\nField name: Custom",
            Assert.Single(TakeErrors())
        );
        // The exception stopped the resolving before One was reached. The failed reference is not
        // tried again, so the second call carries on with One and succeeds.
        Assert.Null(pointers.One);
        reader.EndDeserialization();
        Assert.Same(pointers.Transform, pointers.One);
    }

    /// <summary>
    /// Each row names a member that the engine owns and gives it a value of the right kind. A new
    /// row needs its member in EngineStateOf, or the test would not notice a change.
    /// </summary>
    [Theory]
    [InlineData("'IsDestroyed':true")]
    [InlineData("'Enabled':false")]
    [InlineData("'IsActiveAndEnabled':false")]
    [InlineData("'ExecutionOrder':9")]
    [InlineData("'SceneObject':9001")]
    [InlineData("'Transform':9002")]
    [InlineData("'Name':'Forged'")]
    [InlineData("'InstanceId':5")]
    [InlineData("'HideFlags':'Hidden,1'")]
    public void A_text_reaches_the_design_data_of_a_script_but_never_the_engines_state(string forged)
    {
        var live = new SceneObject("Live").Add(new Tuned { Count = 1 });
        Host.Step();
        // Gives the rows that name a scene object or a transform a real one to point at.
        var decoy = new SceneObject("Decoy");
        var before = EngineStateOf(live);

        // Both loads share one session, since the IDs 9001 and 9002 resolve only among objects
        // loaded in it. An unknown ID would make the end of the session throw.
        Read(reader =>
        {
            reader.LoadSceneObjectDataFromJSON(
                decoy,
                new JSONObject(Json("{'@ID':9001,'@Components':[{'@Type':'Engine.Transform','@ID':9002}]}")),
                addMissingComponents: false
            );
            reader.LoadComponentDataFromJSON(
                live,
                new JSONObject(Json($"{{'@Type':'{typeof(Tuned)}',{forged},'Count':4,'Speed':2.5}}"))
            );
        });

        Assert.Equal(before, EngineStateOf(live));
        // Count and Speed follow the forged field in the same text, so their new values prove that
        // the text was really applied and not skipped as a whole.
        Assert.Equal((4, 2.5f), (live.Count, live.Speed));
    }

    [Theory]
    [InlineData("'Parent':9002")]
    [InlineData("'<Parent>k__BackingField':9002")]
    [InlineData("'_children':[]")]
    [InlineData("'_localPosition':'5.0,5.0,5.0'")]
    public void A_text_sets_what_a_transform_lets_anyone_set_but_never_its_own_bookkeeping(string forged)
    {
        var root = new SceneObject("Root").Transform;
        _ = new SceneObject("Child", root);
        var decoy = new SceneObject("Decoy");

        Read(reader =>
        {
            reader.LoadSceneObjectDataFromJSON(
                decoy,
                new JSONObject(Json("{'@Components':[{'@Type':'Engine.Transform','@ID':9002}]}")),
                addMissingComponents: false
            );
            // Position and localScale are open to any caller and must be applied. The root has no
            // parent, so its local position ends up equal to its world position, (1, 2, 3),
            // whatever the forged '_localPosition' says.
            reader.LoadComponentDataFromJSON(
                root,
                new JSONObject(
                    Json($"{{'@Type':'Engine.Transform','localScale':'2.0,2.0,2.0','Position':'1.0,2.0,3.0',{forged}}}")
                )
            );
        });

        // The child count of 1 shows that the empty '_children' did not drop the child.
        Assert.Equal(
            ((Transform?)null, 1, new Vector3(1, 2, 3), new Vector3(1, 2, 3), new Vector3(2, 2, 2)),
            (root.Parent, root.ChildCount, root.LocalPosition, root.Position, root.LocalScale)
        );
        // Had the forged parent taken hold, the decoy would have gained a child.
        Assert.Equal(0, decoy.Transform.ChildCount);
    }

    [Fact]
    public void A_component_that_writes_itself_also_reads_itself()
    {
        var custom = new SceneObject().AddComponent<SelfWriting>();
        // Serialize returns a constant and Deserialize puts it into Name, so the final check
        // passes only if both methods were called.
        var text = Write(writer => writer.SerializeComponent(custom));
        Read(reader => reader.LoadComponentDataFromJSON(custom, JSONValue.FromString(text)!));

        Assert.Equal("own form", custom.Name);
    }

    [Fact]
    public void Surplus_children_are_reported_and_unknown_components_are_refused()
    {
        // A surplus child is logged and the load goes on, whereas the two cases further down
        // throw.
        Load(new SceneObject(), Save(WithChild()));

        Assert.Equal(
            ["JSON Deserialization error: Child count mismatch. JSON has 1 children, SceneObject has 0 children."],
            TakeErrors()
        );
        Assert.Throws<ArgumentException>(() => Load(new SceneObject(), "{}"));
        Assert.Throws<ArgumentException>(() => Load(new SceneObject(), Json("{'@Components':[{'@Type':'Unknown'}]}")));
    }

    /// <summary>
    /// Creates the parent inside the child's constructor call, then climbs from the child to the
    /// root, so the parent is what comes back.
    /// </summary>
    private static SceneObject WithChild() =>
        new SceneObject(parent: new SceneObject().Transform).Transform.Root.SceneObject;

    private static string Save(SceneObject source, JSONSerializer.Config? config = null) =>
        Write(writer => writer.SerializeSceneObject(source, includeChildren: true), config);

    private static void Load(SceneObject target, string text) =>
        Read(reader => reader.LoadSceneObjectDataFromJSON(target, new JSONObject(text), addMissingComponents: true));

    /// <summary>
    /// Packs the values into a boxed tuple, so that one Assert.Equal compares them member by
    /// member. Count and Speed are left out because the text is meant to change them.
    /// </summary>
    private static object EngineStateOf(Tuned script) =>
        (
            script.IsAlive,
            script.Enabled,
            script.IsActiveAndEnabled,
            script.ExecutionOrder,
            script.SceneObject,
            script.Transform,
            script.Name,
            script.InstanceId,
            script.HideFlags
        );

    /// <summary>
    /// Holds a reference inside a value type. A slot taken from a list or dictionary is a copy, so
    /// a reference resolved late has to be stored back into the collection to become visible.
    /// </summary>
    private struct Slot
    {
        public Transform Target;
    }

    private sealed class Counter : Script
    {
        public int Count;
        public string? Label;
    }

    private sealed class Tuned : Script
    {
        public int Count;

        /// <summary>
        /// The private setter does not keep the text out: this counts as design data and is loaded.
        /// </summary>
        public float Speed { get; private set; }

        /// <summary>
        /// Differs from the 9 in the forged row, so an overwritten value would show.
        /// </summary>
        public override int ExecutionOrder => 2;
    }

    private sealed class Pointers : Script
    {
        public Transform? One;
        public Transform?[] Array = [];
        public List<Transform?> List = [];

        [JSONField(JSONFieldMode.SparseArray)]
        public List<Transform?> Sparse = [];
        public Dictionary<Transform, Slot> Keys = [];
        public List<Slot> Slots = [];
        public Slot Slot;
        public SelfWriting? Custom;
    }

    private sealed class SelfWriting : Script, ICustomJSONSerializable
    {
        public JSONValue Serialize(JSONSerializer serializer) => new JSONStringValue("own form");

        /// <summary>
        /// The cast throws for a JSON value that is not a string.
        /// </summary>
        public void Deserialize(JSONDeserializer deserializer, JSONValue jsonValue) =>
            Name = (string)jsonValue.GetRawObject()!;
    }
}
