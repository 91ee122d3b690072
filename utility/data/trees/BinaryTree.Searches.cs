/*
 * Answers queries without changing the tree. Each one starts a fresh walk at the root, may keep
 * just the nodes whose value equals an item, then fills an array or stops at the first match. The
 * arrays are snapshots, so a caller can edit the tree while looping over one. An empty tree gives
 * empty arrays, 0, false or null.
 */
namespace Ketterlin;

// "Depth first" is pre-order, and leaves come in breadth-first order.
public partial class BinaryTree<T>
{
    public BinaryTreeNode<T>[] GetNodesBreadthFirst() => [.. TreeWalk.BreadthFirst(_root)];

    public BinaryTreeNode<T>[] GetNodesDepthFirst() => [.. TreeWalk.PreOrder(_root)];

    public BinaryTreeNode<T>[] GetNodesInOrder() => [.. TreeWalk.InOrder(_root)];

    public BinaryTreeNode<T>[] GetLeafNodes() => [.. TreeWalk.BreadthFirst(_root).Where(node => node.IsLeaf)];

    public T[] GetValuesBreadthFirst() => ValuesOf(TreeWalk.BreadthFirst(_root));

    public T[] GetValuesDepthFirst() => ValuesOf(TreeWalk.PreOrder(_root));

    public T[] GetValuesInOrder() => ValuesOf(TreeWalk.InOrder(_root));

    public T[] GetLeafValues() => ValuesOf(GetLeafNodes());

    /// <summary>
    /// Compares references, so a different node with an equal value does not count.
    /// </summary>
    public bool ContainsNode(BinaryTreeNode<T> node)
    {
        ArgumentNullException.ThrowIfNull(node);
        return TreeWalk.BreadthFirst(_root).Any(candidate => candidate == node);
    }

    public int CountItems(T item) => Holding(item, TreeWalk.BreadthFirst(_root)).Count();

    public BinaryTreeNode<T>? FindBreathFirst(T item) => Holding(item, TreeWalk.BreadthFirst(_root)).FirstOrDefault();

    /// <summary>
    /// Duplicates make the order matter: if root 1 has children 2 and 5, and 2 has a left child 5,
    /// this finds the lower 5 and FindBreathFirst the upper.
    /// </summary>
    public BinaryTreeNode<T>? FindDepthFirst(T item) => Holding(item, TreeWalk.PreOrder(_root)).FirstOrDefault();

    public BinaryTreeNode<T>? FindInOrder(T item) => Holding(item, TreeWalk.InOrder(_root)).FirstOrDefault();

    public BinaryTreeNode<T>[] FindAllBreathFirst(T item) => [.. Holding(item, TreeWalk.BreadthFirst(_root))];

    public BinaryTreeNode<T>[] FindAllDepthFirst(T item) => [.. Holding(item, TreeWalk.PreOrder(_root))];

    public BinaryTreeNode<T>[] FindAllInOrder(T item) => [.. Holding(item, TreeWalk.InOrder(_root))];

    private static T[] ValuesOf(IEnumerable<BinaryTreeNode<T>> nodes) => nodes.SelectArray(node => node.Value);

    /// <summary>
    /// Nothing is walked until the result is read, which lets FirstOrDefault stop early.
    /// </summary>
    private static IEnumerable<BinaryTreeNode<T>> Holding(T item, IEnumerable<BinaryTreeNode<T>> nodes) =>
        nodes.Where(node => Holds(node, item));
}
