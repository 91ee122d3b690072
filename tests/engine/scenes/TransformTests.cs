/*
 * Checks how a child's world pose follows from its parent's. The constructor gives each test the
 * same pair: a parent at (1, 2, 3), turned 90 degrees about Y and scaled by 2, with a child one
 * unit ahead of it. Turned and scaled, that unit becomes (2, 0, 0), which puts the child at (3, 2,
 * 3).
 */
namespace Engine.Tests;

public sealed class TransformTests : EngineTest
{
    private readonly Transform _parent;
    private readonly Transform _child;

    public TransformTests()
    {
        _parent = new SceneObject("parent").Transform;
        _parent.SetPositionAndRotation(new Vector3(1, 2, 3), Quaternion.FromEuler(0, 90, 0));
        _parent.LocalScale = new Vector3(2, 2, 2);
        _child = new SceneObject("child", _parent).Transform;
        _child.LocalPosition = Vector3.Forward;
    }

    [Fact]
    public void A_child_follows_every_move_of_its_parent()
    {
        Near.Equal(new Vector3(3, 2, 3), _child.Position);
        var version = _child.Version;

        // Two moves without reading the child in between: its next read must reflect the last one,
        // not a pose remembered from the first.
        _parent.Position = Vector3.Up;
        _parent.Position = Vector3.Zero;

        Assert.NotEqual(version, _child.Version);
        Near.Equal(new Vector3(2, 0, 0), _child.Position);
        Near.Equal(Vector3.One, _child.InverseTransformPoint(_child.TransformPoint(Vector3.One)));
    }

    [Fact]
    public void Changing_parent_keeps_the_world_pose()
    {
        _child.SetParent(null);

        // Without a parent, local values are world values, so the inherited turn and scale have to
        // be written into the child.
        Near.Equal(new Vector3(3, 2, 3), _child.LocalPosition);
        Near.Equal(Vector3.Right, _child.Forward);
        Near.Equal(new Vector3(2, 2, 2), _child.LocalScale);
        Assert.Contains(_child.SceneObject, Scenes.Active.Roots);
    }

    [Fact]
    public void A_parent_cycle_is_refused()
    {
        Assert.Contains(
            "parent/child",
            Assert.Throws<InvalidOperationException>(() => _parent.SetParent(_child)).Message
        );
        // The refusal must come before either link is altered.
        Assert.Same(_child, _parent.Find("child"));
        Assert.Null(_parent.Parent);
    }
}
