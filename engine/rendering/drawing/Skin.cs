using System.Runtime.CompilerServices;
using Numerics = System.Numerics;

namespace Engine;

/// <summary>
/// A mesh's vertices as its bones have bent them, in world space. They are bent once, here, for every pass that draws
/// them, which costs a software renderer far less than bending them in each pass.
/// </summary>
public sealed class Skin
{
    private readonly Numerics.Matrix4x4[] _palette;

    internal Skin(Mesh mesh)
    {
        Mesh = mesh;
        _palette = new Numerics.Matrix4x4[mesh.BindPoses.Length];
        Positions = new Vector3[mesh.Positions.Length];
        Normals = new Vector3[mesh.Normals.Length];
    }

    public Mesh Mesh { get; }

    public Vector3[] Positions { get; }

    /// <summary>Not normalised.</summary>
    public Vector3[] Normals { get; }

    public Bounds Bounds { get; private set; }

    /// <summary>Rises whenever the vertices move.</summary>
    public int Version { get; private set; }

    internal void Follow(Transform[] bones)
    {
        var hasMoved = false;
        for (var bone = 0; bone < _palette.Length; bone++)
        {
            var matrix = ForRowVectors(bones[bone].LocalToWorld * Mesh.BindPoses[bone]);
            hasMoved |= matrix != _palette[bone];
            _palette[bone] = matrix;
        }

        if (hasMoved)
        {
            Bend();
            Version++;
        }
    }

    private void Bend()
    {
        var (min, max) = (Numerics.Vector3.PositiveInfinity, Numerics.Vector3.NegativeInfinity);
        var (weights, restPositions, restNormals) = (Mesh.BoneWeights, Mesh.Positions, Mesh.Normals);
        for (var vertex = 0; vertex < Positions.Length; vertex++)
        {
            var weight = weights[vertex];
            var matrix =
                _palette[weight.Bone0] * weight.Weight0
                + _palette[weight.Bone1] * weight.Weight1
                + _palette[weight.Bone2] * weight.Weight2
                + _palette[weight.Bone3] * weight.Weight3;
            var position = Numerics.Vector3.Transform(Wide(restPositions[vertex]), matrix);
            min = Numerics.Vector3.MinNative(min, position);
            max = Numerics.Vector3.MaxNative(max, position);
            Positions[vertex] = Plain(position);
            if (vertex < Normals.Length)
            {
                Normals[vertex] = Plain(Numerics.Vector3.TransformNormal(Wide(restNormals[vertex]), matrix));
            }
        }
        Bounds = Bounds.FromMinMax(Plain(min), Plain(max));
    }

    /// <summary>Columns stored one after another are the rows of the same transformation for row vectors.</summary>
    private static Numerics.Matrix4x4 ForRowVectors(Matrix4x4 matrix) =>
        Unsafe.BitCast<Matrix4x4, Numerics.Matrix4x4>(matrix);

    private static Numerics.Vector3 Wide(Vector3 vector) => new(vector.X, vector.Y, vector.Z);

    private static Vector3 Plain(Numerics.Vector3 vector) => new(vector.X, vector.Y, vector.Z);
}
