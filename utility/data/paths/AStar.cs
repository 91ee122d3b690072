namespace Ketterlin;

/// <summary>Finds cheapest paths. The nodes hold a search's state, so searches must not overlap.</summary>
public static class AStar<T>
    where T : class, IAStarNode<T>
{
    private static int _searchIndex = 1;

    /// <returns>The path with both its ends, or an empty list when there is none.</returns>
    public static List<T> FindPath(T? source, T? destination)
    {
        if (source is null || destination is null)
        {
            return [];
        }

        var search = NextSearchIndex();
        var start = source.GetStoredAStarScore();
        start.Set(source.GetAStarHeuristic(destination), 0, null, search);

        // An entry keeps the score that it was queued with: changing it in place would break the heap.
        var open = new PriorityQueue<(T Node, float FScore)>((a, b) => a.FScore.CompareTo(b.FScore));
        open.Enqueue((source, start.FScore));
        while (open.Count > 0)
        {
            var (node, queuedScore) = open.Dequeue();
            if (node == destination)
            {
                return TraceBack(source, destination);
            }

            var score = node.GetStoredAStarScore();
            if (queuedScore > score.FScore)
            {
                continue;
            }

            foreach (var neighbour in node.GetAStarNeighbours())
            {
                var record = neighbour.GetStoredAStarScore();
                if (record.LastSearchIndex != search)
                {
                    record.Set(float.PositiveInfinity, float.PositiveInfinity, null, search);
                }

                var cost = score.GScore + node.GetAStarTraversalCost(neighbour);
                if (cost < record.GScore)
                {
                    record.Set(cost + neighbour.GetAStarHeuristic(destination), cost, node, search);
                    open.Enqueue((neighbour, record.FScore));
                }
            }
        }

        return [];
    }

    public static bool PathExists(T? source, T? destination) => FindPath(source, destination).Count > 0;

    /// <summary>After the largest it goes on at the smallest, but never at 0, which is what a fresh record holds.</summary>
    private static int NextSearchIndex()
    {
        var next = unchecked(_searchIndex + 1);
        return _searchIndex = next == 0 ? 1 : next;
    }

    private static List<T> TraceBack(T source, T destination)
    {
        List<T> path = [destination];
        while (path[^1] != source)
        {
            path.Add(path[^1].GetStoredAStarScore().Previous!);
        }

        path.Reverse();
        return path;
    }
}
