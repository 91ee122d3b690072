using System.Collections;

namespace Ketterlin;

/// <summary>
/// A tree that fills level by level. It stores no sizes, heights or parent links, so callers may edit its nodes
/// directly, and every count is a walk.
/// </summary>
public partial class BinaryTree<T> : ICollection<T>
{
    private BinaryTreeNode<T>? _root;

    public BinaryTree() { }

    public BinaryTree(T root)
        : this(new BinaryTreeNode<T>(root)) { }

    /// <summary>Adopts a node and everything below it.</summary>
    public BinaryTree(BinaryTreeNode<T>? root) => _root = root;

    public BinaryTreeNode<T>? Root
    {
        get => _root;
        set => _root = value;
    }

    public virtual int Count => _root is null ? 0 : _root.CountNodesBelow() + 1;

    /// <summary>The number of levels: 1 for a lone root.</summary>
    public int Depth => CalculateDepth(_root);

    public virtual bool IsReadOnly => false;

    public override string ToString() => string.Join('\n', [$"Tree: ({Count})", .. TreeWalk.BreadthFirst(_root)]);

    public virtual void Add(T item)
    {
        var parent = TreeWalk.BreadthFirst(_root).FirstOrDefault(node => !node.HasLeftChild || !node.HasRightChild);
        Attach(new BinaryTreeNode<T>(item), parent, onTheLeft: parent is { HasLeftChild: false });
    }

    public void AddRange(IEnumerable<T> values)
    {
        foreach (var value in values.ToArray())
        {
            Add(value);
        }
    }

    public virtual void Clear() => _root = null;

    public virtual bool Contains(T item) => FindBreathFirst(item) is not null;

    /// <summary>Copies breadth first, unlike enumeration.</summary>
    public virtual void CopyTo(T[] array, int arrayIndex) => GetValuesBreadthFirst().CopyTo(array, arrayIndex);

    public virtual bool Remove(T item) => RemoveFirst(node => Holds(node, item));

    /// <summary>Enumerates in order, starting from the root that the tree has at the first step, not when taken.</summary>
    public virtual IEnumerator<T> GetEnumerator()
    {
        foreach (var node in TreeWalk.InOrder(_root))
        {
            yield return node.Value;
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <inheritdoc cref="GetEnumerator"/>
    public IEnumerator<BinaryTreeNode<T>> GetNodeEnumerator()
    {
        foreach (var node in TreeWalk.InOrder(_root))
        {
            yield return node;
        }
    }

    /// <summary>
    /// Removes the node's value. A node with children stays in the tree and takes over the value of a descendant,
    /// which leaves in its place.
    /// </summary>
    public virtual bool RemoveNode(BinaryTreeNode<T> node)
    {
        ArgumentNullException.ThrowIfNull(node);
        return RemoveFirst(candidate => candidate == node);
    }

    public bool RemoveAll(T item)
    {
        var removedAny = false;
        while (Remove(item))
        {
            removedAny = true;
        }

        return removedAny;
    }

    /// <inheritdoc cref="RemoveNode(BinaryTreeNode{T})"/>
    /// <param name="parent">Null for the root.</param>
    protected virtual bool RemoveNode(BinaryTreeNode<T> node, BinaryTreeNode<T>? parent)
    {
        if (node is { HasLeftChild: true, HasRightChild: true })
        {
            var path = PathToPredecessor(node);
            var predecessor = path[^1];
            SwapValues(node, predecessor);
            Replace(predecessor, path[^2], predecessor.LeftChild);
        }
        else if ((node.LeftChild ?? node.RightChild) is { } child)
        {
            SwapValues(node, child);
            (node.LeftChild, node.RightChild) = (child.LeftChild, child.RightChild);
        }
        else
        {
            Replace(node, parent, null);
        }

        return true;
    }

    protected static int CalculateDepth(BinaryTreeNode<T>? node) => TreeWalk.ByLevels(node).LastOrDefault().Level;

    protected static void SwapValues(BinaryTreeNode<T> nodeA, BinaryTreeNode<T> nodeB) =>
        (nodeA.Value, nodeB.Value) = (nodeB.Value, nodeA.Value);

    private protected static bool Holds(BinaryTreeNode<T> node, T item) =>
        EqualityComparer<T>.Default.Equals(node.Value, item);

    /// <summary>From the node down to the rightmost node of its left subtree, both included.</summary>
    private protected static List<BinaryTreeNode<T>> PathToPredecessor(BinaryTreeNode<T> node)
    {
        List<BinaryTreeNode<T>> path = [node];
        for (var next = node.LeftChild; next is not null; next = next.RightChild)
        {
            path.Add(next);
        }

        return path;
    }

    private protected void Replace(BinaryTreeNode<T> node, BinaryTreeNode<T>? parent, BinaryTreeNode<T>? successor) =>
        Attach(successor, parent, onTheLeft: parent?.LeftChild == node);

    private protected void Attach(BinaryTreeNode<T>? node, BinaryTreeNode<T>? parent, bool onTheLeft)
    {
        if (parent is null)
        {
            _root = node;
        }
        else if (onTheLeft)
        {
            parent.LeftChild = node;
        }
        else
        {
            parent.RightChild = node;
        }
    }

    private bool RemoveFirst(Func<BinaryTreeNode<T>, bool> isWanted) =>
        TreeWalk.ByLevels(_root).FirstOrDefault(visit => isWanted(visit.Node)) is ({ } node, var parent, _)
        && RemoveNode(node, parent);
}
