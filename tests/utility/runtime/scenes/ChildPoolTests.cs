/*
 * Checks a pool that shows and hides copies of one prototype under the prototype's parent. xUnit
 * builds the class anew for each test, so each begins with four hidden elements. Shown then turns
 * the pool into a short string, which lets a test check order, size and visibility in one
 * comparison.
 */
namespace Ketterlin.Tests;

public sealed class ChildPoolTests : EngineTest
{
    private readonly SceneObject _prototype;
    private readonly ChildPool<Transform> _pool;

    public ChildPoolTests()
    {
        _prototype = new("Row", new SceneObject("List").Transform);
        _pool = new(_prototype, initialPoolSize: 4);
    }

    /// <summary>
    /// Writes one character per element in index order, hidden ones included, so two shown out of
    /// four read "xx--".
    /// </summary>
    private string Shown =>
        string.Concat(Enumerable.Range(0, _pool.PoolSize).Select(i => _pool[i].SceneObject.IsActiveItself ? 'x' : '-'));

    [Fact]
    public void The_pool_grows_only_beyond_its_greatest_size_so_far()
    {
        Assert.False(_prototype.IsActiveItself);
        Assert.Equal("----", Shown);
        Assert.Null(_pool.Peek());

        _pool.SetElementCount(2);
        var added = _pool.Add();
        Assert.Equal("xxx-", Shown);
        // The new element must come last among its siblings, even though the pool still holds a
        // hidden spare.
        Assert.Same(added, _prototype.Transform.Parent!.Children[^1]);

        // Five plus one added exceeds the four existing elements, so the pool grows to exactly
        // six.
        _pool.SetElementCount(5);
        Assert.Same(_pool.Add(), _pool.Peek());
        Assert.Equal("xxxxxx", Shown);
    }

    [Fact]
    public void Add_mode_changes_what_is_shown_only_when_it_ends()
    {
        _pool.SetElementCount(3);
        Assert.Throws<InvalidOperationException>(_pool.EndAdding);

        _pool.BeginAdding();
        _pool.Add();
        Assert.Throws<InvalidOperationException>(_pool.BeginAdding);
        Assert.Equal("xxx-", Shown);

        // Three elements were shown before add mode and one was added during it, so ending it
        // leaves only that one.
        _pool.EndAdding();
        Assert.Equal("x---", Shown);
    }

    [Fact]
    public void Only_an_active_element_can_be_removed()
    {
        var (first, second, third) = (_pool.Add(), _pool.Add(), _pool.Add());
        Assert.True(_pool.Remove(second));
        Assert.False(_pool.Remove(second));

        // Enumeration yields only the active elements, in their old order, while the removed one
        // moves to the last index, here 3.
        Assert.Equal([first, third], _pool);
        Assert.Same(second, _pool[3]);
        Assert.Equal("xx--", Shown);
    }

    [Fact]
    public void An_element_below_the_prototypes_root_can_be_shown()
    {
        // The collider sits one level below the inactive prototype, so it only counts as active if
        // the pool switches on the copy's root.
        new SceneObject("Cell", _prototype.Transform).AddComponent<BoxCollider>();

        Assert.True(new ChildPool<BoxCollider>(_prototype).Add().IsActiveAndEnabled);
    }

    [Fact]
    public void A_template_asset_is_left_as_it_is()
    {
        var template = Template.Create("Row");
        template.Transform.SetScale(3);
        var pool = new ChildPool<Transform>(_prototype.Transform.Parent, template);

        // The copy gets a scale of one although the template is scaled by three, and the template,
        // unlike a scene prototype, stays active.
        Assert.Equal(Vector3.One, pool.Add().LocalScale);
        Assert.True(template.IsActiveItself);
    }
}
