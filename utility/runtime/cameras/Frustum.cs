namespace Ketterlin;

/// <summary>A snapshot of what a perspective camera sees: six planes whose normals point inwards, and eight corners.</summary>
public readonly struct Frustum
{
    private readonly Plane _farPlane;
    private readonly Plane _nearPlane;
    private readonly Plane _leftPlane;
    private readonly Plane _rightPlane;
    private readonly Plane _topPlane;
    private readonly Plane _bottomPlane;
    private readonly Vector3 _farTopLeftCorner;
    private readonly Vector3 _farTopRightCorner;
    private readonly Vector3 _farBottomLeftCorner;
    private readonly Vector3 _farBottomRightCorner;
    private readonly Vector3 _nearTopLeftCorner;
    private readonly Vector3 _nearTopRightCorner;
    private readonly Vector3 _nearBottomLeftCorner;
    private readonly Vector3 _nearBottomRightCorner;

    /// <param name="fieldOfView">Vertical, in degrees.</param>
    /// <param name="aspectRatio">Width over height.</param>
    public Frustum(
        Vector3 position,
        Quaternion rotation,
        float nearClipDistance,
        float farClipDistance,
        float fieldOfView,
        float aspectRatio
    )
    {
        var (forward, right, up) = (rotation.GetForwardVector(), rotation.GetRightVector(), rotation.GetUpVector());
        var slope = MathF.Tan(fieldOfView * Scalar.DegToRad * 0.5f);
        (_farTopLeftCorner, _farTopRightCorner, _farBottomLeftCorner, _farBottomRightCorner) = FaceAt(farClipDistance);
        (_nearTopLeftCorner, _nearTopRightCorner, _nearBottomLeftCorner, _nearBottomRightCorner) = FaceAt(
            nearClipDistance
        );

        _farPlane = Through(_farTopLeftCorner, _farTopRightCorner, _farBottomRightCorner);
        _nearPlane = Through(_nearBottomRightCorner, _nearTopRightCorner, _nearTopLeftCorner);
        _leftPlane = Through(_farTopLeftCorner, _farBottomLeftCorner, _nearBottomLeftCorner);
        _rightPlane = Through(_farTopRightCorner, _nearTopRightCorner, _nearBottomRightCorner);
        _topPlane = Through(_farTopRightCorner, _farTopLeftCorner, _nearTopRightCorner);
        _bottomPlane = Through(_farBottomLeftCorner, _farBottomRightCorner, _nearBottomRightCorner);

        (Vector3, Vector3, Vector3, Vector3) FaceAt(float distance)
        {
            var centre = position + forward * distance;
            var halfHeight = slope * distance;
            var (top, bottom) = (centre + up * halfHeight, centre - up * halfHeight);
            var side = right * (halfHeight * aspectRatio);
            return (top - side, top + side, bottom - side, bottom + side);
        }
    }

    /// <summary>An orthographic camera too gets a perspective frustum, from its field of view.</summary>
    public Frustum(Camera camera)
        : this(
            camera.Transform.Position,
            camera.Transform.Rotation,
            camera.NearPlane,
            camera.FarPlane,
            camera.FieldOfView,
            camera.Aspect
        ) { }

    public Plane FarPlane => _farPlane;
    public Plane NearPlane => _nearPlane;
    public Plane LeftPlane => _leftPlane;
    public Plane RightPlane => _rightPlane;
    public Plane TopPlane => _topPlane;
    public Plane BottomPlane => _bottomPlane;

    public Vector3 FarTopLeftCorner => _farTopLeftCorner;
    public Vector3 FarTopRightCorner => _farTopRightCorner;
    public Vector3 FarBottomLeftCorner => _farBottomLeftCorner;
    public Vector3 FarBottomRightCorner => _farBottomRightCorner;
    public Vector3 NearTopLeftCorner => _nearTopLeftCorner;
    public Vector3 NearTopRightCorner => _nearTopRightCorner;
    public Vector3 NearBottomLeftCorner => _nearBottomLeftCorner;
    public Vector3 NearBottomRightCorner => _nearBottomRightCorner;

    public Ray TopLeftRay => Edge(_nearTopLeftCorner, _farTopLeftCorner);
    public Ray TopRightRay => Edge(_nearTopRightCorner, _farTopRightCorner);
    public Ray BottomLeftRay => Edge(_nearBottomLeftCorner, _farBottomLeftCorner);
    public Ray BottomRightRay => Edge(_nearBottomRightCorner, _farBottomRightCorner);

    /// <param name="tolerance">How far every face moves outwards; negative moves it inwards.</param>
    public bool ContainsPoint(Vector3 point, float tolerance = 0)
    {
        foreach (
            var plane in (ReadOnlySpan<Plane>)[_leftPlane, _rightPlane, _topPlane, _bottomPlane, _nearPlane, _farPlane]
        )
        {
            if (plane.SignedDistance(point) + tolerance < 0)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether the whole box is inside; to overlap is not enough.</summary>
    /// <inheritdoc cref="ContainsPoint"/>
    public bool ContainsBounds(Bounds bounds, float tolerance = 0)
    {
        for (var i = 0; i < Bounds.CornerCount; i++)
        {
            if (!ContainsPoint(bounds.GetCorner(i), tolerance))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Inside, minus the distance to the nearest face; outside, the greatest distance beyond a face.</summary>
    public float GetSignedDistanceToPoint(Vector3 point)
    {
        return -Math.Min(
            Math.Min(Nearer(_leftPlane, _rightPlane), Nearer(_topPlane, _bottomPlane)),
            Nearer(_nearPlane, _farPlane)
        );

        float Nearer(Plane a, Plane b) => Math.Min(a.SignedDistance(point), b.SignedDistance(point));
    }

    /// <summary>
    /// Whether all four corner rays, which run on past the far face, meet the plane. If one misses, every point is zero.
    /// </summary>
    public bool IntersectsPlane(
        Plane plane,
        out Vector3 bottomLeftIntersection,
        out Vector3 topLeftIntersection,
        out Vector3 bottomRightIntersection,
        out Vector3 topRightIntersection
    )
    {
        if (
            plane.Raycast(BottomLeftRay, out bottomLeftIntersection)
            && plane.Raycast(TopLeftRay, out topLeftIntersection)
            && plane.Raycast(BottomRightRay, out bottomRightIntersection)
            && plane.Raycast(TopRightRay, out topRightIntersection)
        )
        {
            return true;
        }

        bottomLeftIntersection = topLeftIntersection = bottomRightIntersection = topRightIntersection = Vector3.Zero;
        return false;
    }

    /// <summary>
    /// The plane from whose side a, b, c run clockwise. Corners that (nearly) coincide give the zero normal, which
    /// rejects no point.
    /// </summary>
    private static Plane Through(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a).Normalised;
        return new Plane(normal, -Vector3.Dot(normal, a));
    }

    private static Ray Edge(Vector3 near, Vector3 far) => new(near, far - near);
}
