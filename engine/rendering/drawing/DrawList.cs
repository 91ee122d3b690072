namespace Engine;

/// <summary>Everything that one frame shows. A host keeps one, has it collected after each frame, and draws it.</summary>
public sealed class DrawList
{
    public const int MostLights = 6;

    /// <summary>Without a camera only the overlay is drawn.</summary>
    public Camera? Camera { get; private set; }

    public Atmosphere? Atmosphere { get; internal set; }

    public PostEffects? Effects { get; internal set; }

    /// <summary>The light that casts shadows, if there is one, then the others from the strongest down.</summary>
    public List<Light> Lights { get; } = [];

    public List<MeshDraw> Meshes { get; } = [];

    /// <summary>
    /// Quads that stand in the world, hidden by what is in front of them. Batches are drawn from far to near by their
    /// matrix's origin, and those that share one in the order in which they were added.
    /// </summary>
    public QuadList World { get; } = new();

    /// <summary>Quads over the finished picture, in the order added and in screen pixels from the bottom left.</summary>
    public QuadList Overlay { get; } = new();

    /// <summary>Replaces the contents by what the scene shows now.</summary>
    public void Collect()
    {
        Hooks.Run(Hook.PreCull);
        Hooks.Run(Hook.PreRender);
        Camera = Camera.Main;
        Atmosphere = null;
        Effects = null;
        Lights.Clear();
        Meshes.Clear();
        World.Clear();
        Overlay.Clear();

        RenderWorld.Current.Draw(this);
        Lights.Sort(static (a, b) => Rank(b).CompareTo(Rank(a)));
        if (Lights.Count > MostLights)
        {
            Lights.RemoveRange(MostLights, Lights.Count - MostLights);
        }
        Hooks.Run(Hook.PostRender);
    }

    private static (bool, float, int) Rank(Light light) =>
        (light is { Kind: LightKind.Spot, CastsShadows: true }, light.Intensity, -light.InstanceId);
}
