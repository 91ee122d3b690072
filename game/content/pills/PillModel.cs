using Engine.Modelling;

namespace PillDuel.Content;

/// <summary>How one kind of pill looks and collides. It lies about its origin, flat or along X.</summary>
/// <param name="Shape">In millimetres, with the kind's colours in its vertices, so that all kinds share their materials.</param>
/// <param name="Colour">Stands for the kind on its bottle and in its powder.</param>
internal sealed record PillModel(Part Shape, Colour Colour, Func<Collider> NewCollider)
{
    public Mesh Mesh { get; } = PropMesh.Of("Pill", Shape);
}
