/*
 * Packs a frame's lights into three parallel arrays, one slot to a light, and hands them to the
 * shaders with the view, the air and the shadow map. Gather must run before the frame's passes.
 * Use then sends what a whole pass shares, and Describe adds what differs from mesh to mesh. Use
 * reads the shadow pass's current view, so a program that samples the map must be set up after
 * that pass has drawn.
 */
namespace PillDuel.Desktop;

/// <summary>A frame's view, lights and air, in the form that the shaders read.</summary>
internal sealed class Lighting(ShadowPass shadows)
{
    /// <summary>A directional light is drawn as a point light at this distance.</summary>
    private const float FarAway = 1e4f;

    private static readonly Atmosphere _stillAir = new();

    private readonly Vector4[] _places = new Vector4[DrawList.MostLights];
    private readonly Vector4[] _colours = new Vector4[DrawList.MostLights];
    private readonly Vector4[] _axes = new Vector4[DrawList.MostLights];

    public View View { get; private set; }

    public Atmosphere Air { get; private set; } = _stillAir;

    /// <summary>The light that casts shadows.</summary>
    public Light? Key { get; private set; }

    public void Gather(DrawList list, View view)
    {
        View = view;
        Air = list.Atmosphere ?? _stillAir;
        // Only the first light in the list can be the key. A shadow-casting spot further down
        // still shines, but leaves this null.
        Key = list.Lights is [{ Kind: LightKind.Spot, CastsShadows: true } key, ..] ? key : null;

        // Slots past the last light keep their old places and axes, so their colours must be zero.
        Array.Clear(_colours);
        for (var i = 0; i < list.Lights.Count; i++)
        {
            var light = list.Lights[i];
            // FarAway squared, 1e8, cancels a weakening by the square of the distance. Other
            // lights get one over the range squared: 0.01 for a range of 10.
            var (position, intensity, falloff) =
                light.Kind == LightKind.Directional
                    ? (light.Transform.Forward * -FarAway, light.Intensity * FarAway * FarAway, 0)
                    : (light.Transform.Position, light.Intensity, 1 / (light.Range * light.Range));
            var (inner, outer) = light.Cone;
            // Scales a dot product d so that d * slope - outer * slope is 0 at outer and 1 at
            // inner. With 0.9 and 0.8 the slope is 10, and d = 0.85 gives 8.5 - 8 = 0.5. The two
            // must differ.
            var slope = 1 / (inner - outer);
            _places[i] = new Vector4(position, falloff);
            _colours[i] = new Vector4((Vector4)light.Colour.Linear * intensity, -outer * slope);
            _axes[i] = light.Transform.Forward * slope;
        }
    }

    /// <summary>Starts using a program and tells it as much of this as it reads.</summary>
    public ShaderProgram Use(ShaderProgram program)
    {
        program.Use();
        program.Set("uEye", View.Position);
        program.Set("uViewProjection", View.ToClip);
        program.SetLight("uHazeColour", Air.Haze);
        program.Set("uHaze", new Vector2(Air.HazeStart, Air.HazeDensity));
        program.SetLight("uSky", Air.Sky);
        program.SetLight("uGround", Air.Ground);
        program.Set("uReflections", Air.Reflections);
        program.Set("uLightPlace", _places);
        program.Set("uLightColour", _colours);
        program.Set("uLightAxis", _axes);
        program.Bind("uShadowMap", shadows.Map);
        program.Set("uToShadow", shadows.View.ToClip);
        // Without a key light the shadow view is left over from an earlier frame or was never set,
        // so its texel width is not read.
        program.Set("uShadow", Key is null ? Vector2.Zero : new Vector2(1, shadows.TexelWidth));
        return program;
    }

    /// <summary>Tells the program in use where a sub-mesh stands and what it is made of.</summary>
    public void Describe(ShaderProgram program, in MeshDraw draw, GpuCache cache)
    {
        var material = draw.Material;
        program.Set("uModel", draw.Matrix);
        // The inverse transpose keeps normals at right angles to surfaces that are scaled
        // unevenly.
        program.Set("uNormalMatrix", draw.Matrix.Inverse.Transposed);
        program.Set("uBaseColour", (Vector4)material.BaseColour.Linear);
        program.Set("uTiling", material.Tiling);
        program.Set("uDetailTiling", material.DetailTiling);
        program.Set("uRoughness", material.Roughness);
        // One signed number carries both: 0.4 of subsurface alone gives -0.4.
        program.Set("uSubstance", material.Metallic - material.Subsurface);
        program.SetLight("uEmission", material.Emission, material.EmissionIntensity);
        program.Set("uUnlitIntensity", material.IsUnlit ? material.EmissionIntensity : 0);
        program.SetLight("uRim", Air.Rim, material.Rim);
        program.SetLight("uGlow", draw.Glow);
        program.BindMainMap(cache.Get(draw.BaseMap ?? cache.White));
    }
}
