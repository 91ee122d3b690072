/*
 * Pairs a centre with a radius, stored exactly as given.
 */
namespace Engine;

public record struct BoundingSphere
{
    public Vector3 Centre;
    public float Radius;

    public BoundingSphere(Vector3 centre, float radius) => (Centre, Radius) = (centre, radius);
}
