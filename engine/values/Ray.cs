namespace Engine;

/// <summary>A half-line in space. The constructor normalises the direction.</summary>
public record struct Ray
{
    public Vector3 Origin;
    public Vector3 Direction;

    public Ray(Vector3 origin, Vector3 direction) => (Origin, Direction) = (origin, direction.Normalised);

    public readonly Vector3 GetPoint(float distance) => Origin + Direction * distance;
}

/// <summary>A half-line in a plane. The constructor normalises the direction.</summary>
public record struct Ray2D
{
    public Vector2 Origin;
    public Vector2 Direction;

    public Ray2D(Vector2 origin, Vector2 direction) => (Origin, Direction) = (origin, direction.Normalised);

    public readonly Vector2 GetPoint(float distance) => Origin + Direction * distance;
}
