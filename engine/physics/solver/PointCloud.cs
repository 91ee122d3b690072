using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>The corners of one convex piece of a mesh, in the mesh's own space: its whole hull, or one triangle.</summary>
internal sealed class PointCloud
{
    private readonly JVector[] _points;

    public PointCloud(IEnumerable<Vector3> points)
    {
        _points = [.. points.Select(SolverUnits.ToSolver).Distinct()];
        Corners = new VertexSupportMap(_points.AsSpan());
    }

    public VertexSupportMap Corners { get; }

    public bool IsTriangle => _points.Length == 3;

    /// <summary>The unit normal of a triangle after scaling; zero when it has no area.</summary>
    public JVector Normal(JVector scale) =>
        JVector.NormalizeSafe(
            JVector.Cross(
                JVector.Multiply(_points[1] - _points[0], scale),
                JVector.Multiply(_points[2] - _points[0], scale)
            )
        );
}
