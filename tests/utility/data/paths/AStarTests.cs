/*
 * Checks the static A* search on small directed graphs built from the private Node class. The
 * random-graph test compares path costs with an independent relaxation in CheapestCostsFrom, and
 * the other tests cover trivial, unreachable and null starts and the wrap of the search counter. A
 * Node keeps one score record that outlives a search, and the counter is static, so a search has
 * to tell stale records from its own.
 */
using System.Reflection;

namespace Ketterlin.Tests;

public sealed class AStarTests
{
    [Fact]
    public void Every_path_found_in_a_random_graph_is_a_cheapest_one()
    {
        // The fixed seed makes a failure repeatable.
        var random = new Random(1);
        for (var graph = 0; graph < 300; graph++)
        {
            var nodes = Enumerable.Range(0, 20).SelectArray(_ => new Node());
            for (var edge = 0; edge < 150; edge++)
            {
                // Edges are one-way, and a repeated pair overwrites its cost, so a graph can have
                // fewer than 150 edges.
                nodes[random.Next(nodes.Length)].Costs[nodes[random.Next(nodes.Length)]] = random.Next(1, 100);
            }

            // Only reachable nodes are listed, the source among them at cost 0, where the path is
            // one node and the sum is empty.
            foreach (var (destination, cheapest) in CheapestCostsFrom(nodes[0]))
            {
                var path = AStar<Node>.FindPath(nodes[0], destination);
                Assert.Equal((nodes[0], destination), (path[0], path[^1]));
                Assert.Equal(cheapest, path.Zip(path.Skip(1), (from, to) => from.Costs[to]).Sum());
            }
        }
    }

    [Fact]
    public void A_node_reaches_itself_but_not_a_stranger_or_nothing()
    {
        var node = new Node();

        Assert.Equal([node], AStar<Node>.FindPath(node, node));
        Assert.False(AStar<Node>.PathExists(node, new Node()));
        Assert.False(AStar<Node>.PathExists(null, node));
    }

    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(-1)]
    public void Paths_are_still_found_when_the_search_counter_wraps(int lastSearch)
    {
        // The field is found by its name; after a rename GetField returns null and this statement
        // throws.
        typeof(AStar<Node>)
            .GetField("_searchIndex", BindingFlags.NonPublic | BindingFlags.Static)!
            .SetValue(null, lastSearch);
        var searchedBefore = Chain();
        for (var search = 0; search < 3; search++)
        {
            // A record that no search has written yet must be stale to every search.
            var fresh = Chain();

            Assert.Equal(fresh, AStar<Node>.FindPath(fresh[0], fresh[^1]));
            Assert.Equal(searchedBefore, AStar<Node>.FindPath(searchedBefore[0], searchedBefore[^1]));
        }
    }

    private static Node[] Chain()
    {
        Node[] nodes = [new(), new(), new()];
        nodes[0].Costs[nodes[1]] = 1;
        nodes[1].Costs[nodes[2]] = 1;
        return nodes;
    }

    private static Dictionary<Node, float> CheapestCostsFrom(Node source)
    {
        var best = new Dictionary<Node, float>() { [source] = 0 };
        var improved = new Queue<Node>([source]);
        while (improved.TryDequeue(out var node))
        {
            foreach (var (next, cost) in node.Costs)
            {
                // Costs are at least 1, so going round a loop never improves a node and the queue
                // runs dry.
                if (best[node] + cost < best.GetValueOrDefault(next, float.MaxValue))
                {
                    best[next] = best[node] + cost;
                    improved.Enqueue(next);
                }
            }
        }

        return best;
    }

    private sealed class Node : IAStarNode<Node>
    {
        private readonly AStarScore<Node> _score = new();

        public Dictionary<Node, float> Costs { get; } = [];

        public IEnumerable<Node> GetAStarNeighbours() => Costs.Keys;

        public AStarScore<Node> GetStoredAStarScore() => _score;

        /// <summary>
        /// Zero never exceeds the real remaining cost, which A* needs to guarantee a cheapest path.
        /// </summary>
        public float GetAStarHeuristic(Node destination) => 0;

        public float GetAStarTraversalCost(Node neighbour) => Costs[neighbour];
    }
}
