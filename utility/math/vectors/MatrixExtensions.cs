/*
 * Reads one part of a matrix, or replaces one by rebuilding the matrix from the new part and the
 * two others read back. The scale is read as column lengths, so WithTranslation and WithRotation
 * do not keep the sign of a negative scale.
 */
namespace Ketterlin;

/// <summary>Takes apart and rebuilds matrices made of a translation, a rotation and a scale.</summary>
public static class MatrixExtensions
{
    /// <summary>
    /// Takes a point that the matrix has transformed back to where it was before.
    /// </summary>
    public static Vector3 InverseTransformPoint(this Matrix4x4 m, Vector3 point) => m.Inverse.ProjectPoint(point);

    public static Vector3 GetTranslation(this Matrix4x4 m) => m.Position;

    public static Quaternion GetRotation(this Matrix4x4 m) => m.Rotation;

    /// <summary>A negative scale comes back positive.</summary>
    public static Vector3 GetScale(this Matrix4x4 m) =>
        new(m.GetColumn(0).Length, m.GetColumn(1).Length, m.GetColumn(2).Length);

    public static Matrix4x4 WithTranslation(this Matrix4x4 TRSMatrix, Vector3 translation) =>
        Matrix4x4.TRS(translation, TRSMatrix.Rotation, TRSMatrix.GetScale());

    public static Matrix4x4 WithRotation(this Matrix4x4 TRSMatrix, Quaternion rotation) =>
        Matrix4x4.TRS(TRSMatrix.Position, rotation, TRSMatrix.GetScale());

    /// <summary>
    /// Uses the scale as given, signs included.
    /// </summary>
    public static Matrix4x4 WithScale(this Matrix4x4 TRSMatrix, Vector3 scale) =>
        Matrix4x4.TRS(TRSMatrix.Position, TRSMatrix.Rotation, scale);
}
