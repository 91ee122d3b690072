using System.Diagnostics.CodeAnalysis;

namespace Ketterlin;

public static partial class MiscExtensions
{
    /// <summary>A point this close to a spot light lies on its axis.</summary>
    private const float NoDirectionLength = 1e-15f;

    /// <summary>A spot light's area is a cone with a flat end, measured in the light's own space.</summary>
    [SuppressMessage(
        "Usage",
        "CA2208",
        Justification = "It is the light's kind that is out of range, not a parameter."
    )]
    public static bool IsPointInInfluenceArea(this Light light, Vector3 point) =>
        light.Kind switch
        {
            LightKind.Point => (point - light.Transform.Position).LengthSquared <= light.Range * light.Range,
            LightKind.Directional => true,
            LightKind.Spot => light.Transform.InverseTransformPoint(point) is var local
                && (local.Length < NoDirectionLength || Vector3.Angle(local, Vector3.Forward) <= light.SpotAngle / 2)
                && local.Z <= light.Range,
            _ => throw new ArgumentOutOfRangeException(),
        };

    /// <summary>Emits as if the emitter stood at the given pose.</summary>
    public static void Emit(this ParticleEmitter particles, Vector3 position, Quaternion rotation, int count = 1) =>
        particles.Emit(count, new EmitSettings(position, rotation.EulerAngles, ApplyShapeToPosition: true));

    public static void SetEmissionEnabled(this ParticleEmitter particles, bool emit) => particles.IsEmitting = emit;

    public static void AddRenderingLayer(this Renderer renderer, int renderingLayer) =>
        renderer.RenderingLayerMask |= LayerBits.Of(renderingLayer);

    public static void RemoveRenderingLayer(this Renderer renderer, int renderingLayer) =>
        renderer.RenderingLayerMask &= ~LayerBits.Of(renderingLayer);

    /// <summary>An index outside the renderer's materials replaces none.</summary>
    public static void SetMaterial(this Renderer renderer, Material material, int index) =>
        renderer.Materials = WithMaterialAt(renderer.Materials, material, index);

    /// <inheritdoc cref="SetMaterial"/>
    public static void SetSharedMaterial(this Renderer renderer, Material material, int index) =>
        renderer.SharedMaterials = WithMaterialAt(renderer.SharedMaterials, material, index);

    private static Material[] WithMaterialAt(Material[] materials, Material material, int index) =>
        [.. materials.Select((current, place) => place == index ? material : current)];
}
