/*
 * Pins down the matrix conventions: the order of composition, the layout in memory and the clip
 * range of projections. The placement shared by the first test has uneven scales, one of them
 * negative, so that a wrong order of steps or a lost mirror changes the result.
 */
using System.Runtime.InteropServices;

namespace Engine.Tests;

public sealed class MatrixTests
{
    private static readonly Quaternion _turn = Quaternion.FromEuler(10, 20, 30);
    private static readonly Matrix4x4 _placement = Matrix4x4.TRS(new(1, 2, 3), _turn, new(-2, 3, 4));

    [Fact]
    public void A_placement_scales_then_rotates_then_translates()
    {
        Near.Equal(_turn * new Vector3(-2, 3, 4) + new Vector3(1, 2, 3), _placement.TransformPoint(Vector3.One));
        // A vector is scaled and turned but not moved, so the translation is missing here.
        Near.Equal(_turn * new Vector3(-2, 3, 4), _placement.TransformVector(Vector3.One));
        Near.Equal(
            _placement,
            Matrix4x4.Translate(new(1, 2, 3)) * Matrix4x4.Rotate(_turn) * Matrix4x4.Scale(new(-2, 3, 4))
        );
        Near.Equal(Matrix4x4.Identity, _placement * _placement.Inverse);
        // A matrix flattened along one axis has no inverse; the result is zero, not an exception.
        Assert.Equal(Matrix4x4.Zero, Matrix4x4.Scale(new(1, 0, 1)).Inverse);
    }

    [Fact]
    public void Elements_lie_in_memory_column_by_column()
    {
        var matrix = Matrix4x4.Translate(new(5, 6, 7));
        // Row 3, column 0 is the fourth float in memory, while the translation fills the 13th to
        // 15th.
        matrix[3, 0] = 9;
        Assert.Equal(
            [1, 0, 0, 9, 0, 1, 0, 0, 0, 0, 1, 0, 5, 6, 7, 1],
            MemoryMarshal.Cast<Matrix4x4, float>([matrix]).ToArray()
        );
        Assert.Equal(new Vector4(9, 0, 0, 1), matrix.GetRow(3));
        Assert.Throws<IndexOutOfRangeException>(() => matrix[4, 0]);
    }

    [Fact]
    public void Projections_map_the_corners_of_the_view_to_those_of_clip_space()
    {
        // With 90 degrees the half height equals the depth, and aspect 2 doubles the half width: 2
        // by 1 at depth 1, 20 by 10 at depth 10. Near maps to -1 and far to 1.
        var perspective = Matrix4x4.Perspective(90, 2, 1, 10);
        Near.Equal(-Vector3.One, perspective.ProjectPoint(new(-2, -1, 1)));
        Near.Equal(Vector3.One, perspective.ProjectPoint(new(20, 10, 10)));

        var orthographic = Matrix4x4.Orthographic(1, 3, -4, 0, 2, 10);
        Near.Equal(-Vector3.One, orthographic.ProjectPoint(new(1, -4, 2)));
        Near.Equal(Vector3.One, orthographic.ProjectPoint(new(3, 0, 10)));
    }
}
