namespace Ketterlin;

public interface IAStarNode<T>
{
    IEnumerable<T> GetAStarNeighbours();

    /// <summary>The node's own record, the same one on every call.</summary>
    AStarScore<T> GetStoredAStarScore();

    /// <summary>The estimated remaining cost. Paths are the cheapest as long as it is never too high.</summary>
    float GetAStarHeuristic(T destination);

    float GetAStarTraversalCost(T neighbour);
}
