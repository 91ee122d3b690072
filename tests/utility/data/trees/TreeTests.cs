/*
 * Tests the plain binary tree, the search tree and the AVL tree. Fixed cases pin down the shape,
 * the walking orders and what removal does to node objects; generated cases apply the same steps
 * to a tree and a list and compare the two after every step. BalancedDepth asserts the AVL balance
 * rule from outside the tree, and Drain empties an enumerator by hand so that a test can decide
 * when the walk begins.
 */
using CsCheck;

namespace Ketterlin.Tests;

public sealed class TreeTests
{
    /// <summary>A tree to start from, and what is done to it between taking an enumerator and walking it.</summary>
    public static TheoryData<int[], Action<BinaryTree<int>>> LaterEdits =>
        new()
        {
            { [1, 2, 3], tree => tree.Clear() },
            { [], tree => tree.Add(5) },
            { [1, 2, 3], tree => tree.Root = new(9) { LeftChild = new(8) } },
        };

    [Fact]
    public void A_plain_tree_fills_level_by_level()
    {
        BinaryTree<int> tree = [1, 2, 3, 4, 5, 6, 7];
        // The extra slot in front shows that CopyTo honours its start index and leaves index 0
        // alone.
        var copy = new int[8];
        tree.CopyTo(copy, 1);

        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7], copy);
        Assert.Equal([1, 2, 4, 5, 3, 6, 7], tree.GetValuesDepthFirst());
        Assert.Equal([4, 2, 5, 1, 6, 3, 7], tree.AsEnumerable());
        Assert.Equal([4, 5, 6, 7], tree.GetLeafValues());
        // Depth counts levels, so seven values in three full levels give 3.
        Assert.Equal((7, 3), (tree.Count, tree.Depth));
        Assert.Equal("Tree: (2)\nNode: 1 - L: 2\nNode: 2", new BinaryTree<int> { 1, 2 }.ToString());
    }

    [Theory]
    [MemberData(nameof(LaterEdits))]
    public void Both_enumerators_walk_the_tree_as_it_is_when_they_are_walked(int[] values, Action<BinaryTree<int>> edit)
    {
        BinaryTree<int> tree = [.. values];
        // Both enumerators are taken before the edit and first moved after it. They must therefore
        // not fix their starting node on creation: in the last case they have to yield 8, 9 and
        // not the old values.
        var (valueWalk, nodeWalk) = (tree.GetEnumerator(), tree.GetNodeEnumerator());
        edit(tree);

        Assert.Equal(tree.GetValuesInOrder(), Drain(valueWalk));
        Assert.Equal(tree.GetNodesInOrder(), Drain(nodeWalk));
    }

    [Fact]
    public void Each_order_finds_its_own_first_match_and_all_matches_can_be_removed()
    {
        BinaryTree<string?> tree = ["a", "b", null, null, "c"];
        // Filling by level gives a the children b and null, and b the children null and c. One
        // null thus sits at depth two on the right and one at depth three on the left, so
        // breadth-first order meets the shallow one first while the other two orders meet the deep
        // one.
        var (shallow, deep) = (tree.Root!.RightChild!, tree.Root.LeftChild!.LeftChild!);

        Assert.Equal([shallow, deep], tree.FindAllBreathFirst(null));
        Assert.Same(deep, tree.FindDepthFirst(null));
        Assert.Same(deep, tree.FindInOrder(null));
        Assert.True(tree.RemoveAll(null));
        Assert.False(tree.RemoveAll(null));
        // The node left the tree with RemoveAll, so a reference to it no longer counts as a
        // member.
        Assert.False(tree.RemoveNode(deep));
        Assert.Equal(["b", "c", "a"], tree.GetValuesInOrder().AsEnumerable());
        Assert.Throws<ArgumentNullException>("node", () => tree.RemoveNode(null!));
    }

    [Fact]
    public void A_node_with_children_stays_and_takes_over_a_descendants_value()
    {
        BinarySearchTree<int> tree = [5, 2, 8, 1, 4, 3, 9];
        // These references are taken before the removals, so the later check proves that the node
        // objects stay and only their values change.
        var (root, right) = (tree.Root!, tree.Root!.RightChild!);

        // The root has two children and takes 4, the largest value on its left, and 3 moves up
        // into the place of 4. Then 8, with a single child, takes 9.
        tree.Remove(5);
        tree.Remove(8);

        Assert.Equal((4, 9), (root.Value, right.Value));
        Assert.Equal([4, 2, 9, 1, 3], tree.GetValuesBreadthFirst());
    }

    [Fact]
    public void Validating_repairs_a_tree_built_by_hand()
    {
        // The values fall to the right order only when reversed: 2 and 3 hang on the left of 1,
        // which breaks the search rule. Each call builds new nodes, so the two trees do not share
        // any.
        static BinaryTreeNode<int> Chain() => new(1) { LeftChild = new(2) { LeftChild = new(3) } };
        foreach (var tree in new[] { new BinarySearchTree<int>(Chain()), new AVLTree<int>(Chain()) })
        {
            Assert.False(tree.IsValidTree);
            tree.Validate();
            Assert.True(tree.IsValidTree);
            Assert.Equal([1, 2, 3], tree.GetValuesInOrder());
        }
    }

    [Fact]
    public void Removing_the_root_again_and_again_keeps_every_node_balanced()
    {
        // Ascending input would turn an unbalanced search tree into a chain.
        AVLTree<int> tree = [.. Enumerable.Range(1, 15)];
        while (tree.Root is { } root)
        {
            Assert.True(tree.Remove(root.Value));
            // The returned depth is dropped; the call is made for the assertions inside.
            BalancedDepth(tree.Root);
        }
    }

    [Fact]
    public void A_balanced_tree_full_of_duplicates_behaves_like_a_sorted_list() =>
        Gen.Select(Gen.Int[0, 4], Gen.Int[0, 9])
            .Array[0, 120]
            .Sample(steps =>
            {
                AVLTree<int> tree = [];
                List<int> model = [];
                foreach (var (operation, value) in steps)
                {
                    if (operation == 0)
                    {
                        Assert.Equal(model.Remove(value), tree.Remove(value));
                    }
                    else if (operation == 1 && tree.FindAllInOrder(value) is [.., var last])
                    {
                        Assert.True(tree.RemoveNode(last) && model.Remove(value));
                    }
                    else
                    {
                        tree.Add(value);
                        model.Add(value);
                    }

                    Assert.Equal(model.Order(), tree.GetValuesInOrder());
                    BalancedDepth(tree.Root);
                }
            });

    [Fact]
    public void A_search_tree_keeps_its_values_sorted_and_a_plain_tree_keeps_them_all() =>
        Gen.Select(Gen.Int[0, 3], Gen.Int[0, 9])
            .Array[0, 80]
            .Sample(steps =>
            {
                BinarySearchTree<int> sorted = [];
                BinaryTree<int> plain = [];
                List<int> model = [];
                foreach (var (operation, value) in steps)
                {
                    if (operation == 0)
                    {
                        Assert.Equal(
                            (model.Contains(value), model.Contains(value)),
                            (sorted.Remove(value), plain.Remove(value))
                        );
                        // The model changes only after the assertion, which needs to know whether
                        // the value was there before.
                        model.Remove(value);
                    }
                    else
                    {
                        sorted.Add(value);
                        plain.Add(value);
                        model.Add(value);
                    }

                    Assert.Equal(model.Order(), sorted.GetValuesInOrder());
                    // A plain tree has no sorted order, so its values are sorted before comparing.
                    Assert.Equal(model.Order(), plain.GetValuesInOrder().Order());
                    Assert.Equal(
                        (model.Count, model.Count(item => item == value)),
                        (sorted.Count, sorted.CountItems(value))
                    );
                    Assert.Equal(model.Contains(value), sorted.Contains(value) && plain.Contains(value));
                    Assert.True(sorted.IsValidTree);
                }
            });

    private static List<T> Drain<T>(IEnumerator<T> walk)
    {
        List<T> walked = [];
        while (walk.MoveNext())
        {
            walked.Add(walk.Current);
        }

        return walked;
    }

    /// <summary>
    /// Returns the depth in levels, 0 for no node, and fails if the two sides of any node differ by
    /// more than one. A chain of three fails at its top, where the depths are 2 and 0.
    /// </summary>
    private static int BalancedDepth(BinaryTreeNode<int>? node)
    {
        if (node is null)
        {
            return 0;
        }

        var (left, right) = (BalancedDepth(node.LeftChild), BalancedDepth(node.RightChild));
        Assert.InRange(right - left, -1, 1);
        return 1 + Math.Max(left, right);
    }
}
