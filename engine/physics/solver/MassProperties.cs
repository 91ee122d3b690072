using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Engine;

/// <summary>How a body of even density carries its mass, in the frame of its solver body.</summary>
/// <param name="Inertia">About the centre, for each kilogram.</param>
internal readonly record struct MassProperties(JVector Centre, JSymmetricMatrix Inertia)
{
    private const int Subdivisions = 3;
    private const float SmallestVolume = 1e-4f;

    /// <summary>A body that fills no space turns like one about a metre across.</summary>
    public static MassProperties Shapeless => new(JVector.Zero, JSymmetricMatrix.CreateScale(new JVector(10)));

    public static MassProperties Of(SolverBody body)
    {
        var (volume, moment, inertia) = (0f, JVector.Zero, JSymmetricMatrix.Zero);
        foreach (var shape in body.Shapes)
        {
            if (HasVolume(((ColliderShape)shape).Solid))
            {
                ShapeHelper.CalculateMassInertia(
                    shape,
                    out var shapeInertia,
                    out var shapeCentre,
                    out var shapeVolume,
                    Subdivisions
                );
                volume += shapeVolume;
                moment += shapeCentre * shapeVolume;
                inertia += shapeInertia;
            }
        }
        if (volume < SmallestVolume)
        {
            return Shapeless;
        }
        var centre = moment * (1 / volume);
        var ofCentre = JSymmetricMatrix.Identity * centre.LengthSquared() - JSymmetricMatrix.Outer(centre);
        return new MassProperties(centre, inertia * (1 / volume) - ofCentre);
    }

    private static bool HasVolume(Convex solid) =>
        solid.Cloud is not { IsTriangle: true }
        && (solid with { Rotation = JQuaternion.Identity }).Bounds().GetVolume() >= SmallestVolume;
}
