/*
 * Yields the nodes under a root in level order from a queue, or in pre-order or in-order from a
 * stack. Each enumeration keeps its own queue or stack, so walks do not disturb one another. A
 * node's right child is read after the caller has finished with that node, so links changed during
 * a walk can alter what follows.
 */
namespace Ketterlin;

/// <summary>Lazy traversals. None of them recurses, since an unbalanced tree is as deep as it is large.</summary>
internal static class TreeWalk
{
    public static IEnumerable<BinaryTreeNode<T>> BreadthFirst<T>(BinaryTreeNode<T>? root) =>
        ByLevels(root).Select(visit => visit.Node);

    /// <summary>Breadth first, with each node's parent and its level, the root's being 1.</summary>
    public static IEnumerable<(BinaryTreeNode<T> Node, BinaryTreeNode<T>? Parent, int Level)> ByLevels<T>(
        BinaryTreeNode<T>? root
    )
    {
        // Null nodes may enter the queue and are skipped on leaving it, so a null root yields
        // nothing.
        var waiting = new Queue<(BinaryTreeNode<T>? Node, BinaryTreeNode<T>? Parent, int Level)>([(root, null, 1)]);
        while (waiting.TryDequeue(out var next))
        {
            if (next is ({ } node, var parent, var level))
            {
                yield return (node, parent, level);
                waiting.Enqueue((node.LeftChild, node, level + 1));
                waiting.Enqueue((node.RightChild, node, level + 1));
            }
        }
    }

    public static IEnumerable<BinaryTreeNode<T>> PreOrder<T>(BinaryTreeNode<T>? root)
    {
        var waiting = new Stack<BinaryTreeNode<T>?>([root]);
        while (waiting.TryPop(out var node))
        {
            if (node is not null)
            {
                yield return node;
                // The right child goes in first so that the left one comes out first.
                waiting.Push(node.RightChild);
                waiting.Push(node.LeftChild);
            }
        }
    }

    public static IEnumerable<BinaryTreeNode<T>> InOrder<T>(BinaryTreeNode<T>? root)
    {
        Stack<BinaryTreeNode<T>> ancestors = [];
        // For root 2 with children 1 and 3, this stacks 2 and 1, yields 1, finds no right child,
        // yields 2, then moves on to 3.
        for (var node = root; node is not null || ancestors.Count > 0; node = node.RightChild)
        {
            for (; node is not null; node = node.LeftChild)
            {
                ancestors.Push(node);
            }

            // The inner loop has left node null; the popped node has no unvisited left side, and
            // the outer step goes to its right child.
            node = ancestors.Pop();
            yield return node;
        }
    }
}
