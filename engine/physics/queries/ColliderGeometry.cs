/*
 * Stores a collider's placed pieces, with a box around each and one around them all, and answers
 * overlap, proximity and closest-point questions from them. Place must run first and again after
 * each move, since the other methods read only what it stored. Overlap tests go from the whole box
 * to each piece's box, and the exact gap is measured only for pieces whose boxes meet.
 */
using Jitter2.LinearMath;

namespace Engine;

/// <summary>A collider's convex pieces in world space and solver units, kept until its transform changes.</summary>
internal sealed class ColliderGeometry
{
    private Piece[] _pieces = [];

    public ReadOnlySpan<Piece> Pieces => _pieces;

    public JBoundingBox Bounds { get; private set; }

    public void Place(in Convex solid, ReadOnlySpan<PointCloud?> clouds)
    {
        Array.Resize(ref _pieces, clouds.Length);
        // With no clouds the box stays a point at the solid's position. Otherwise the first piece
        // replaces that point, as a mesh's corners may lie away from its origin.
        Bounds = new JBoundingBox(solid.Position, solid.Position);
        for (var i = 0; i < clouds.Length; i++)
        {
            var piece = solid with { Cloud = clouds[i] };
            var bounds = piece.Bounds();
            _pieces[i] = new Piece(piece, bounds);
            Bounds = i == 0 ? bounds : JBoundingBox.CreateMerged(Bounds, bounds);
        }
    }

    public bool Overlaps(in Convex solid, in JBoundingBox bounds)
    {
        if (JBoundingBox.Disjoint(Bounds, bounds))
        {
            return false;
        }
        foreach (ref readonly var piece in Pieces)
        {
            if (!JBoundingBox.Disjoint(piece.Bounds, bounds) && piece.Solid.GapTo(solid, out _) <= 0)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Whether the two overlap or are less than a margin apart.</summary>
    public bool IsWithin(float margin, ColliderGeometry other)
    {
        var growth = new JVector(margin);
        foreach (var (solid, bounds) in Pieces)
        {
            // GapTo subtracts the radius, so a gap of 0.3 with a margin of 0.5 becomes -0.2 and
            // counts. The box must grow too, or it would rule such pairs out.
            var grown = solid with { Radius = solid.Radius + margin };
            if (other.Overlaps(grown, new JBoundingBox(bounds.Min - growth, bounds.Max + growth)))
            {
                return true;
            }
        }
        return false;
    }

    public Vector3 ClosestPoint(Vector3 point)
    {
        var probe = Convex.Sphere(point, 0);
        var (smallestGap, offset) = (float.PositiveInfinity, JVector.Zero);
        foreach (ref readonly var piece in Pieces)
        {
            // Within a piece the gap is negative; raised to zero, it leaves the point where it is.
            var gap = MathF.Max(probe.GapTo(piece.Solid, out var towardsPiece), 0);
            if (gap < smallestGap)
            {
                (smallestGap, offset) = (gap, towardsPiece * gap);
            }
        }
        return point + offset.ToEngine();
    }

    internal readonly record struct Piece(Convex Solid, JBoundingBox Bounds);
}
