namespace Ketterlin;

/// <summary>What a search knows of one node. The node keeps it, so that searching allocates nothing per node.</summary>
public class AStarScore<T>
{
    /// <summary>The estimated cost of the whole path through the node.</summary>
    public float FScore;

    /// <summary>The cost of the best known path from the source.</summary>
    public float GScore;

    public T? Previous;

    /// <summary>The search that last wrote this record. To any other it is stale.</summary>
    public int LastSearchIndex;

    internal void Set(float fScore, float gScore, T? previous, int searchIndex) =>
        (FScore, GScore, Previous, LastSearchIndex) = (fScore, gScore, previous, searchIndex);
}
