namespace Ketterlin;

/// <summary>A search tree in which the two sides of every node differ in depth by one level at most.</summary>
public class AVLTree<T> : BinarySearchTree<T>
    where T : IComparable<T>?
{
    private const int LeftHeavy = -2;
    private const int RightHeavy = 2;

    public AVLTree() { }

    public AVLTree(T root)
        : base(root) { }

    public AVLTree(BinaryTreeNode<T>? root)
        : base(root) { }

    public override void Add(T item)
    {
        // The leaf's own parent cannot have tipped over.
        var path = AddLeaf(item);
        for (var i = path.Count - 2; i >= 0; i--)
        {
            BalanceIfTipped(path, i, GetBalance(path[i]));
        }
    }

    public override bool Remove(T item) => RemoveEndOf(FindPath(item, node => Holds(node, item)));

    public override bool RemoveNode(BinaryTreeNode<T> node)
    {
        ArgumentNullException.ThrowIfNull(node);
        return RemoveEndOf(FindPath(node.Value, candidate => candidate == node));
    }

    public override void Validate() => RebuildAs(new AVLTree<T>());

    protected override bool RemoveNode(BinaryTreeNode<T> node, BinaryTreeNode<T>? parent) => RemoveNode(node);

    /// <summary>Looks at the root's balance only.</summary>
    protected override bool CheckValidity() => Root is null || GetBalance(Root) is > LeftHeavy and < RightHeavy;

    protected virtual void Balance(BinaryTreeNode<T> node, BinaryTreeNode<T>? parent, int balance)
    {
        switch (balance)
        {
            case LeftHeavy when GetBalance(node.LeftChild!) is > LeftHeavy and < RightHeavy and var lean:
                if (lean > 0)
                {
                    RotateLeft(node.LeftChild, node);
                }

                RotateRight(node, parent);
                break;
            case RightHeavy when GetBalance(node.RightChild!) is > LeftHeavy and < RightHeavy and var lean:
                if (lean < 0)
                {
                    RotateRight(node.RightChild, node);
                }

                RotateLeft(node, parent);
                break;
        }
    }

    /// <summary>The depth of the right subtree less that of the left.</summary>
    protected virtual int GetBalance(BinaryTreeNode<T> node) =>
        CalculateDepth(node.RightChild) - CalculateDepth(node.LeftChild);

    protected virtual void RotateLeft(BinaryTreeNode<T>? node, BinaryTreeNode<T>? parent)
    {
        if (node?.RightChild is { } pivot)
        {
            (node.RightChild, pivot.LeftChild) = (pivot.LeftChild, node);
            Replace(node, parent, pivot);
        }
    }

    protected virtual void RotateRight(BinaryTreeNode<T>? node, BinaryTreeNode<T>? parent)
    {
        if (node?.LeftChild is { } pivot)
        {
            (node.LeftChild, pivot.RightChild) = (pivot.RightChild, node);
            Replace(node, parent, pivot);
        }
    }

    private bool RemoveEndOf(List<BinaryTreeNode<T>> path)
    {
        if (path is not [.., var node])
        {
            return false;
        }

        // With two children it is the predecessor that leaves the tree, so the depths change from there upwards.
        var parent = path.ElementAtOrDefault(^2);
        if (node is { HasLeftChild: true, HasRightChild: true })
        {
            path.AddRange(PathToPredecessor(node).Skip(1));
        }

        base.RemoveNode(node, parent);
        for (var i = path.Count - 2; i >= 0; i--)
        {
            // A node that now leans was level before: its depth, and all above it, is as it was.
            var balance = GetBalance(path[i]);
            if (balance is -1 or 1)
            {
                break;
            }

            BalanceIfTipped(path, i, balance);
        }

        return true;
    }

    private void BalanceIfTipped(List<BinaryTreeNode<T>> path, int index, int balance)
    {
        if (balance is LeftHeavy or RightHeavy)
        {
            Balance(path[index], path.ElementAtOrDefault(index - 1), balance);
        }
    }
}
