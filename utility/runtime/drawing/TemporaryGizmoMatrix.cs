namespace Ketterlin;

/// <summary>Replaces the gizmo matrix until it is disposed.</summary>
public sealed class TemporaryGizmoMatrix : IDisposable
{
    private readonly Matrix4x4 _originalMatrix = Gizmos.Matrix;

    public TemporaryGizmoMatrix(Matrix4x4 matrix) => Gizmos.Matrix = matrix;

    public void Dispose() => Gizmos.Matrix = _originalMatrix;
}
