/*
 * Builds the room and camera, then a set with the room's hum and seven pills lying in the tray.
 * The set is returned so that a scene can hang its own objects from it, as EndScreen does with its
 * shot and chair.
 */
namespace PillDuel.Content;

/// <summary>The set of the scenes in which nobody plays: the humming room, and what an earlier trial has left in the tray.</summary>
internal static class EmptyWard
{
    // csharpier-ignore
    private static readonly (PillKind Kind, float X, float Z, float Heading)[] _leftOverPills =
    [
        (PillKind.White, -0.27f, -0.17f,   0),
        (PillKind.Blue,  -0.16f, -0.12f,  35),
        (PillKind.Red,    0.03f, -0.19f, -20),
        (PillKind.Green,  0.21f, -0.13f,  60),
        (PillKind.White,  0.31f, -0.02f,  70),
        (PillKind.Red,    0.33f,  0.14f,  40),
        (PillKind.Black, -0.09f, -0.03f,  10),
    ];

    public static SceneObject Build()
    {
        Room.Build();
        Views.BuildCamera();
        var set = new SceneObject("Set");
        set.Add(
            new PlaySoundOnStart
            {
                SoundBank = Sounds.RoomHum,
                Loop = true,
                FadeInDuration = 0.7f,
            }
        );
        foreach (var (kind, x, z, heading) in _leftOverPills)
        {
            // Half the model's height above the tray floor, so that the pill rests on it; the
            // heading turns it about the vertical and leaves this unchanged.
            var height = Stage.TrayFloor + kind.Model().Mesh.Bounds.Extents.Y;
            PillModels.Show(set.Child($"{kind} Pill", new(x, height, z), turned: new(0, heading, 0)), kind);
        }

        return set;
    }
}
