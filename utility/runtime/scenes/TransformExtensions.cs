namespace Ketterlin;

public static class TransformExtensions
{
    /// <summary>The number of ancestors.</summary>
    public static int GetDepth(this Transform transform) => transform.Parent is { } parent ? parent.GetDepth() + 1 : 0;

    /// <summary>Judges the world scale. By default its components must be exactly equal.</summary>
    public static bool IsUniformlyScaled(this Transform transform, float tolerance = float.Epsilon)
    {
        var scale = transform.LossyScale;
        return MathF.Abs(scale.X - scale.Y) < tolerance && MathF.Abs(scale.X - scale.Z) < tolerance;
    }

    /// <summary>The search begins with the transform itself.</summary>
    public static Transform? GetFirstUniformlyScaledParent(this Transform transform, float tolerance = float.Epsilon) =>
        transform.IsUniformlyScaled(tolerance) ? transform : transform.Parent?.GetFirstUniformlyScaledParent(tolerance);

    /// <summary>Sets the world position, the world rotation and the local scale.</summary>
    public static void SetTRS(this Transform transform, Matrix4x4 matrix)
    {
        transform.Position = matrix.GetTranslation();
        transform.Rotation = matrix.GetRotation();
        transform.LocalScale = matrix.GetScale();
    }

    /// <param name="dontChangeChildren">
    /// The children keep their world rotations. They keep their positions too unless the rotation changes, which swings
    /// them about the new position.
    /// </param>
    public static void SetPositionAndRotation(
        this Transform transform,
        Vector3 position,
        Quaternion rotation,
        bool dontChangeChildren
    )
    {
        if (dontChangeChildren)
        {
            var shift = position - transform.Position;
            var turnBack = transform.Rotation * rotation.Inverse;
            foreach (var child in transform.Children)
            {
                child.Position -= shift;
                child.Rotation = turnBack * child.Rotation;
            }
        }

        transform.SetPositionAndRotation(position, rotation);
    }

    /// <summary>Depth first, inactive ones included.</summary>
    public static Transform[] GetChildren(
        this Transform transform,
        bool includeRoot = false,
        bool includeDeeperChildren = false
    )
    {
        var children = includeDeeperChildren
            ? transform.SceneObject.GetComponentsInChildren<Transform>(includeInactive: true).AsSpan(1)
            : transform.Children;
        return includeRoot ? [transform, .. children] : [.. children];
    }

    /// <summary>Works on a snapshot, so the action may change the hierarchy.</summary>
    public static void ForEachChild(
        this Transform transform,
        Action<Transform> action,
        bool includeRoot = false,
        bool includeDeeperChildren = false
    ) => Array.ForEach(transform.GetChildren(includeRoot, includeDeeperChildren), action);

    /// <summary>They go at the end of the frame.</summary>
    public static void DestroyChildren(this Transform transform) =>
        transform.ForEachChild(child => child.SceneObject.SmartDestroy());

    public static void AddX(this Transform transform, float amount) => transform.SetX(transform.Position.X + amount);

    public static void AddY(this Transform transform, float amount) => transform.SetY(transform.Position.Y + amount);

    public static void AddZ(this Transform transform, float amount) => transform.SetZ(transform.Position.Z + amount);

    public static void SetX(this Transform transform, float value) =>
        transform.Position = transform.Position with { X = value };

    public static void SetY(this Transform transform, float value) =>
        transform.Position = transform.Position with { Y = value };

    public static void SetZ(this Transform transform, float value) =>
        transform.Position = transform.Position with { Z = value };

    public static void SetLocalX(this Transform transform, float value) =>
        transform.LocalPosition = transform.LocalPosition with { X = value };

    public static void SetLocalY(this Transform transform, float value) =>
        transform.LocalPosition = transform.LocalPosition with { Y = value };

    public static void SetLocalZ(this Transform transform, float value) =>
        transform.LocalPosition = transform.LocalPosition with { Z = value };

    public static void SetScaleX(this Transform transform, float value) =>
        transform.LocalScale = transform.LocalScale with { X = value };

    public static void SetScaleY(this Transform transform, float value) =>
        transform.LocalScale = transform.LocalScale with { Y = value };

    public static void SetScaleZ(this Transform transform, float value) =>
        transform.LocalScale = transform.LocalScale with { Z = value };

    public static void SetScale(this Transform transform, float value) =>
        transform.LocalScale = new Vector3(value, value, value);

    /// <summary>Sets the world scale. An ancestor flattened to zero makes the local scale infinite or undefined.</summary>
    public static void SetLossyScale(this Transform transform, Vector3 scale)
    {
        // At a local scale of one, the world scale is what the ancestors contribute.
        transform.LocalScale = Vector3.One;
        var inherited = transform.LossyScale;
        transform.LocalScale = new Vector3(scale.X / inherited.X, scale.Y / inherited.Y, scale.Z / inherited.Z);
    }

    /// <summary>Puts the transform at its parent's origin, unturned and unscaled.</summary>
    public static void Reset(this Transform transform)
    {
        transform.LocalPosition = Vector3.Zero;
        transform.LocalRotation = Quaternion.Identity;
        transform.LocalScale = Vector3.One;
    }

    public static Matrix4x4 GetTRSMatrix(this Transform transform) =>
        Matrix4x4.TRS(transform.Position, transform.Rotation, transform.LossyScale);

    public static Matrix4x4 GetLocalTRSMatrix(this Transform transform) =>
        Matrix4x4.TRS(transform.LocalPosition, transform.LocalRotation, transform.LocalScale);

    /// <summary>Tries the transform itself, then all its direct children, and only then looks below each of them.</summary>
    public static Transform? FindInChildren(this Transform transform, string name) =>
        transform.Name == name
            ? transform
            : transform.GetChildren().FirstOrDefault(child => child.Name == name)
                ?? transform
                    .GetChildren()
                    .Select(child => child.FindInChildren(name))
                    .FirstOrDefault(hit => hit is not null);
}
