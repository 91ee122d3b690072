namespace Ketterlin;

/// <summary>Orders vectors from the shortest to the longest.</summary>
public class VectorMagnitudeComparer : IComparer<Vector3>
{
    public int Compare(Vector3 x, Vector3 y) => x.LengthSquared.CompareTo(y.LengthSquared);
}
