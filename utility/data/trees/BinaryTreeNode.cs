/*
 * Holds a value and links to two children, with null for a missing child. The setters check
 * nothing, so whoever links nodes must keep them free of cycles, or the walks behind the counts
 * would not end.
 */
namespace Ketterlin;

public class BinaryTreeNode<T>(T value)
{
    private T _value = value;
    private BinaryTreeNode<T>? _left;
    private BinaryTreeNode<T>? _right;

    public T Value
    {
        get => _value;
        set => _value = value;
    }

    public BinaryTreeNode<T>? LeftChild
    {
        get => _left;
        set => _left = value;
    }

    public BinaryTreeNode<T>? RightChild
    {
        get => _right;
        set => _right = value;
    }

    public bool HasLeftChild => _left is not null;

    public bool HasRightChild => _right is not null;

    public bool IsLeaf => !HasLeftChild && !HasRightChild;

    /// <summary>
    /// The walk yields this node too, hence the 1 taken off: a leaf gives 0.
    /// </summary>
    public int CountNodesBelow() => TreeWalk.BreadthFirst(this).Count() - 1;

    public override string ToString() =>
        Describe("Node: ", this) + Describe(" - L: ", _left) + Describe(" - R: ", _right);

    private static string Describe(string label, BinaryTreeNode<T>? node) =>
        node is null ? "" : FormattableString.Invariant($"{label}{node._value}");
}
