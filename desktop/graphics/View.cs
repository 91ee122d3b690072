namespace PillDuel.Desktop;

/// <summary>A place from which the world is seen: the camera's, or the key light's.</summary>
internal readonly record struct View(Vector3 Position, Matrix4x4 WorldToView, Matrix4x4 Projection)
{
    public Matrix4x4 ToClip { get; } = Projection * WorldToView;

    /// <summary>False only when the box lies wholly beyond one side of the view.</summary>
    public bool Sees(Bounds box)
    {
        var w = ToClip.GetRow(3);
        for (var axis = 0; axis < 3; axis++)
        {
            var row = ToClip.GetRow(axis);
            if (IsBehind(w + row, box) || IsBehind(w - row, box))
            {
                return false;
            }
        }
        return true;
    }

    private static bool IsBehind(Vector4 plane, Bounds box)
    {
        Vector3 normal = plane;
        return Vector3.Dot(normal, box.Centre) + Vector3.Dot(Vector3.Max(normal, -normal), box.Extents) + plane.W < 0;
    }
}
