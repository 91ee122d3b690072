namespace PillDuel.Content;

/// <summary>What an earlier trial has left lying in the tray, for the scenes in which nobody plays.</summary>
internal static class LeftOverPills
{
    // csharpier-ignore
    private static readonly (PillKind Kind, float X, float Z, float Heading)[] Places =
    [
        (PillKind.White, -0.27f, -0.17f,   0),
        (PillKind.Blue,  -0.16f, -0.12f,  35),
        (PillKind.Red,    0.03f, -0.19f, -20),
        (PillKind.Green,  0.21f, -0.13f,  60),
        (PillKind.White,  0.31f, -0.02f,  70),
        (PillKind.Red,    0.33f,  0.14f,  40),
        (PillKind.Black, -0.09f, -0.03f,  10),
    ];

    public static void Scatter(SceneObject parent)
    {
        foreach (var (kind, x, z, heading) in Places)
        {
            float height = Stage.TrayFloor + kind.Model().Mesh.Bounds.Extents.Y;
            PillModels.Show(parent.Child($"{kind} Pill", new(x, height, z), turned: new(0, heading, 0)), kind);
        }
    }
}
