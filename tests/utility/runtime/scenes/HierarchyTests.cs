/*
 * Checks the helpers that walk, search and pose a tree of scene objects. The constructor builds
 * one fixed tree with a Mark on each object and switches off one branch, so that every test can
 * tell active, inactive and unrelated objects apart. Tests fetch objects through At or the
 * dictionary and mostly compare results as a line of names, which makes the order of a result part
 * of what is checked.
 */
namespace Ketterlin.Tests;

public sealed class HierarchyTests : EngineTest
{
    /// <summary>
    /// Keyed by the name an object was built with, so the last part of each path must be unique;
    /// renaming an object later leaves its key as it was.
    /// </summary>
    private readonly Dictionary<string, SceneObject> _objects = [];

    public HierarchyTests()
    {
        // A parent must be listed before its children, because At looks it up while the child is
        // being made.
        foreach (var path in new[] { "root", "root/a", "root/a/a1", "root/off", "root/off/under", "root/b", "far" })
        {
            var names = path.Split('/');
            // The pattern takes the last name but one as the parent: "root/a/a1" gives "a", while
            // a single name does not match and makes a root.
            var made = new SceneObject(names[^1], names is [.., var parent, _] ? At(parent) : null);
            (_objects[made.Name] = made).AddComponent<Mark>();
        }

        // Only "off" has its own flag cleared; "under" is inactive merely through its parent.
        _objects["off"].SetActive(false);
    }

    private SceneObject Root => _objects["root"];

    [Fact]
    public void Children_are_listed_depth_first_with_the_inactive_ones()
    {
        Assert.Equal("root a off b", Names(Root.Transform.GetChildren(includeRoot: true)));
        Assert.Equal("a a1 off under b", Names(Root.GetChildObjects()));
        Assert.Equal("under", Names(_objects["under"].GetChildObjects(includeSelf: true)));

        // Now two objects are called "b". The renamed one comes earlier depth first, yet the
        // direct child of the root is found, so the nearer level wins.
        At("a1").Name = "b";
        Assert.Same(At("b"), Root.Transform.FindInChildren("b"));
        Assert.Same(At("under"), Root.Transform.FindInChildren("under"));

        Root.Transform.DestroyChildren();
        Host.Step();
        Assert.Empty(Root.GetChildObjects());
    }

    [Fact]
    public void Layers_are_set_and_searched_down_the_hierarchy()
    {
        // Layer 31 is the sign bit of an int mask, so 1 << 31 is negative and a test for a mask
        // greater than zero would miss it.
        _objects["off"].SetLayerRecursively(31);
        Assert.Equal("off under", Names(Root.GetChildObjectsOnLayers(1 << 31, includeSelf: true)));
        Assert.False(Root.HasChildOnLayer(31));

        // The mask 1 selects layer 0 only, which leaves "off" and "under" on layer 31.
        Root.ChangeLayerRecursively(fromLayers: 1, toLayer: Layers.Interface);
        Assert.Equal("root a a1 b", Names(Root.GetChildObjectsOnLayer(Layers.Interface, includeSelf: true)));
        Assert.True(At("b").SceneObject.HasChildOnLayer(Layers.Interface));
        Assert.False(At("b").SceneObject.HasChildOnLayer(Layers.Interface, searchChildrenOnly: true));
    }

    [Fact]
    public void Component_lookups_skip_the_object_itself_and_inactive_branches()
    {
        var under = _objects["under"];
        Assert.Equal("a a1 b", Names(Root.GetComponentsInChildrenOnly<Mark>()));
        Assert.Equal("a1", Root.GetComponentsInChildren<Mark>(mark => mark.Transform.GetDepth() == 2)!.Name);
        // The result is null although the active root carries a Mark; below, GetComponentInParent
        // passes over the inactive objects and does reach the root.
        Assert.Null(under.GetComponentInParentOnly<Mark>());
        Assert.Equal("off root", Names(under.GetComponentsInParentOnly<Mark>(includeInactive: true)));
        Assert.Equal("root", under.GetOrAddComponent<Mark>().GetComponentInParent<Mark>(includeInactive: false)!.Name);
        Assert.Single(under.GetComponents<Mark>());

        // Without its Mark, "a" is passed over: the deep search goes on to "a1", while the search
        // of immediate children moves on to the siblings.
        At("a").GetComponent<Mark>()!.DestroyNow();
        Assert.Equal("a1", Root.GetComponentInChildrenOnly<Mark>()!.Name);
        Assert.Equal("b", Root.GetComponentInImmediateChildren<Mark>()!.Name);
        Assert.Equal("off", Root.GetComponentInImmediateChildren<Mark>(includeInactive: true)!.Name);

        // Everything is now inactive in the hierarchy. The deep search still lists "a1" and "b",
        // so it disregards the state of the object it starts from; the immediate search does not.
        Root.SetActive(false);
        Assert.Equal("a1 b", Names(Root.GetComponentsInChildrenOnly<Mark>()));
        Assert.Null(Root.GetComponentInImmediateChildren<Mark>());
    }

    [Fact]
    public void A_transform_is_not_its_own_ancestor()
    {
        // An object has depth 0 to itself, and -1 means that the second is not below the first.
        Assert.Equal(
            [0, 1, 2, -1],
            "root a a1 far".Split().Select(name => SceneUtils.GetChildDepth(At("root"), At(name)))
        );
        // Since "a" is not its own ancestor, it cannot be the answer for itself and its child; the
        // next one up is.
        Assert.Same(At("root"), SceneUtils.GetCommonAncestor(At("a1"), At("a")));
        Assert.Null(SceneUtils.GetCommonAncestor(At("a1"), At("root")));
        Assert.Null(SceneUtils.GetCommonAncestor());
    }

    [Fact]
    public void Scene_searches_pass_over_inactive_and_hidden_objects_and_templates()
    {
        var template = Template.Create("template").AddComponent<Mark>();
        // Gives the root a second Mark, yet its name may appear only once in the result.
        Root.AddComponent<Mark>();
        _objects["far"].SetActive(false);
        Assert.Equal("root a a1 b", Names(SceneUtils.FindSceneObjectsWithType<Mark>(includeInactive: false)));

        // Seen from x = 10, "far" and "a1" are at distance 0 and "b" is at 1. The first is
        // inactive and the second hidden, so "b" wins until inactive objects are let in.
        At("far").SetX(10);
        At("b").SetX(9);
        At("a1").SetX(10);
        At("a1").HideFlags = HideFlags.Hidden;
        Assert.Equal("b", SceneUtils.FindNearest<Mark>(Vector3.Right * 10)!.Name);
        Assert.Equal("far", SceneUtils.FindNearest<Mark>(Vector3.Right * 10, includeInactive: true)!.Name);

        SceneUtils.DestroyAllSceneObjectsWith<Mark>();
        Host.Step();
        Assert.Empty(SceneUtils.FindSceneObjectsWithType<Mark>(includeInactive: true));
        Assert.True(template.IsAlive);
    }

    [Fact]
    public void Setting_the_world_scale_reaches_it_from_any_local_scale()
    {
        At("root").LocalScale = new Vector3(2, 4, 8);
        At("a").SetScale(0);
        // The first pass starts from a local scale of zero, where scaling by a ratio would divide
        // by zero; the second shows that repeating the call changes nothing.
        for (var call = 0; call < 2; call++)
        {
            At("a").SetLossyScale(Vector3.One * 3);
            Near.Equal(Vector3.One * 3, At("a").LossyScale);
        }

        Assert.Null(At("b").GetFirstUniformlyScaledParent());
        // Makes "a1" uneven so that it cannot be the answer itself. Its parent has the local scale
        // (1.5, 0.75, 0.375) but a world scale of 3 on each axis, so the world scale decides.
        At("a1").SetScaleY(2);
        Assert.Same(At("a"), At("a1").GetFirstUniformlyScaledParent());
    }

    [Fact]
    public void A_pose_from_a_matrix_takes_the_world_place_and_the_local_scale()
    {
        var scale = new Vector3(1, 2, 3);
        var pose = Matrix4x4.TRS(new Vector3(4, 5, 6), Quaternion.FromEuler(10, 20, 30), scale);
        At("root").SetPositionAndRotation(new Vector3(1, 2, 3), Quaternion.FromEuler(0, 90, 0));
        At("a").SetTRS(pose);
        Near.Equal(pose, At("a").GetTRSMatrix());

        // The doubled root does not alter the result: the matrix scale is written as the local
        // scale, and the translation is still reached in world space.
        At("root").SetScale(2);
        At("a").SetTRS(pose);
        Near.Equal(scale, At("a").LocalScale);
        Near.Equal(pose.GetTranslation(), At("a").Position);
    }

    [Fact]
    public void Held_children_keep_their_place_under_a_move_and_their_bearing_under_a_turn()
    {
        var bearing = Quaternion.FromEuler(10, 20, 30);
        At("root").Rotation = Quaternion.FromEuler(40, 0, 0);
        At("a").SetPositionAndRotation(Vector3.One, bearing);

        At("root").SetPositionAndRotation(Vector3.Up * 5, At("root").Rotation, dontChangeChildren: true);
        Near.Equal(Vector3.One, At("a").Position);

        // The root also moves here, but only the child's world rotation is checked after a turn.
        At("root").SetPositionAndRotation(Vector3.Zero, Quaternion.FromEuler(0, 90, 0), dontChangeChildren: true);
        Near.Equal(bearing, At("a").Rotation);
    }

    private static string Names(IEnumerable<EngineObject> found) => string.Join(' ', found.Select(each => each.Name));

    private Transform At(string name) => _objects[name].Transform;

    private sealed class Mark : Script;
}
