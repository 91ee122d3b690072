using Engine.Modelling;

namespace PillDuel.Content;

/// <summary>The ward with its lamp and its table, as every scene shows it.</summary>
internal static class Room
{
    /// <summary>Builds the room, and returns the effects on its picture.</summary>
    public static PostEffects Build()
    {
        var room = new SceneObject("Room");
        room.Add(new Atmosphere());
        room.Child("Lamp", Stage.Lamp, new(90, 0, 0))
            .Add(
                new Light
                {
                    Kind = LightKind.Spot,
                    Intensity = 1.8f,
                    SpotAngle = 110,
                    CastsShadows = true,
                }
            );
        room.Child("Table", Vector3.Up * (Stage.TableTop - 0.025f))
            .Show(
                Part.Box(Stage.TableExtents.X * 2, 0.05f, Stage.TableExtents.Y * 2, 0.01f).ToMesh("Table"),
                new Material { BaseColour = Colour.FromHex(0x707478) }
            );
        return room.Add(new PostEffects());
    }
}
