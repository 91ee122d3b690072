namespace Ketterlin;

/// <summary>An ordered tree. A value that ties with a node's is added to its left.</summary>
public class BinarySearchTree<T> : BinaryTree<T>
    where T : IComparable<T>?
{
    public BinarySearchTree() { }

    public BinarySearchTree(T root)
        : base(root) { }

    public BinarySearchTree(BinaryTreeNode<T>? root)
        : base(root) { }

    public bool IsValidTree => CheckValidity();

    public override void Add(T item) => AddLeaf(item);

    public void Insert(T item) => Add(item);

    public override bool Contains(T item) => Find(item) is not null;

    public override bool Remove(T item) =>
        FindPath(item, node => Holds(node, item)) is [.., var found] path
        && RemoveNode(found, path.ElementAtOrDefault(^2));

    /// <summary>The first node on the way down that holds an equal value.</summary>
    public virtual BinaryTreeNode<T>? Find(T item) => FindPath(item, node => Holds(node, item)).LastOrDefault();

    /// <summary>Restores the order, after nodes were edited by hand, by building the tree anew.</summary>
    public virtual void Validate() => RebuildAs(new BinarySearchTree<T>());

    /// <summary>Compares each node with its children only, not with its whole subtrees.</summary>
    protected virtual bool CheckValidity() =>
        TreeWalk
            .BreadthFirst(Root)
            .All(node =>
                (node.LeftChild is not { } left || Compare(left.Value, node) <= 0)
                && (node.RightChild is not { } right || Compare(right.Value, node) > 0)
            );

    private protected void RebuildAs(BinarySearchTree<T> emptyTree)
    {
        emptyTree.AddRange(GetValuesBreadthFirst());
        Root = emptyTree.Root;
    }

    /// <returns>The new leaf's ancestors, the root first.</returns>
    private protected List<BinaryTreeNode<T>> AddLeaf(T item)
    {
        List<BinaryTreeNode<T>> path = [];
        var goesLeft = false;
        for (var node = Root; node is not null; node = goesLeft ? node.LeftChild : node.RightChild)
        {
            path.Add(node);
            goesLeft = Compare(item, node) <= 0;
        }

        Attach(new BinaryTreeNode<T>(item), path.LastOrDefault(), goesLeft);
        return path;
    }

    /// <summary>
    /// From the root to the first wanted node that sorts as the item does, or empty. A rotation can carry a tie over
    /// to the right, so both sides of a tie are searched.
    /// </summary>
    private protected List<BinaryTreeNode<T>> FindPath(T item, Func<BinaryTreeNode<T>, bool> isWanted)
    {
        List<BinaryTreeNode<T>> path = [];
        var waiting = new Stack<(BinaryTreeNode<T>? Node, int Ancestors)>([(Root, 0)]);
        while (waiting.TryPop(out var next))
        {
            if (next is not ({ } node, var ancestors))
            {
                continue;
            }

            path.RemoveRange(ancestors, path.Count - ancestors);
            path.Add(node);
            if (isWanted(node))
            {
                return path;
            }

            var order = Compare(item, node);
            waiting.Push((order >= 0 ? node.RightChild : null, path.Count));
            waiting.Push((order <= 0 ? node.LeftChild : null, path.Count));
        }

        return [];
    }

    private static int Compare(T item, BinaryTreeNode<T> node) => Comparer<T>.Default.Compare(item, node.Value);
}
