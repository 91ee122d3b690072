/*
 * Gives the ward its haze, its five standing lights and the dust that hangs under the lamp.
 * Room.Build calls Build once the models are in place. Shine makes a light, and Spot narrows it to
 * a cone and hangs it in the room; the strip light and the door light skip that step. Several
 * positions are taken from the fan, the mirror and the door, so the lights follow when those are
 * moved. Another standing light would use up the one that is left for sparks.
 */
namespace PillDuel.Content;

/// <summary>A warm pool of light in a cold room. One of the six lights that can be drawn is left for sparks.</summary>
internal static class Lighting
{
    private static readonly Vector3 _face = new(0, 1.3f, 0.75f);

    public static void Build(SceneObject room)
    {
        room.Add(
            new Atmosphere
            {
                Sky = Colour.FromHex(0x384A4C),

                // Warm, for it stands in for what the table throws back up into his face.
                Ground = Colour.FromHex(0x3A342A),
                Rim = Colour.FromHex(0x5C8C9C),
                Haze = Colour.FromHex(0x0C1816),
                HazeStart = 2,
                HazeDensity = 0.26f,
            }
        );

        // Kept in a variable because the dust needs it later. It points almost straight down, and
        // is the only light here that is set to cast shadows.
        var key = Spot(room, "Lamp", Stage.Lamp, new(82, 0, 0), Shine(0xFFDFB4, intensity: 2f, range: 6), angle: 112);
        (key.CastsShadows, key.Beam, key.SpotSoftness) = (true, 0.008f, 0.55f);

        var fromFan = Fan.Centre + Vector3.Back * 0.2f;
        // Worked out from the two points, so that the light still meets the face if the fan is
        // moved.
        var towardsFace = Quaternion.LookRotation(_face - fromFan).EulerAngles;
        Spot(room, "Rim", fromFan, towardsFace, Shine(0x80C4E8, intensity: 11, range: 4), angle: 32);

        var fill = Shine(0xFFE0C0, intensity: 0.45f, range: 4.2f);
        Spot(room, "Fill", new(0.35f, 1.15f, -1.6f), new(8, -10, 0), fill, angle: 75);
        room.Child("Strip Light", Mirror.StripLight + new Vector3(0, -0.1f, -0.5f))
            .Add(Shine(0x90DCD0, intensity: 0.6f, range: 4.5f));
        room.Child("Door Light", Door.WarningLamp + Vector3.Back * 0.2f)
            .Add(Shine(0xFF3820, intensity: 0.16f, range: 2.2f));
        AddDust(room, key);
    }

    private static Light Shine(uint colour, float intensity, float range) =>
        new()
        {
            Colour = Colour.FromHex(colour),
            Intensity = intensity,
            Range = range,
        };

    /// <summary>
    /// Changes the light that it is given, so each call needs a fresh one from Shine.
    /// </summary>
    private static Light Spot(SceneObject room, string name, Vector3 at, Vector3 turned, Light light, float angle)
    {
        (light.Kind, light.SpotAngle) = (LightKind.Spot, angle);
        return room.Child(name, at, turned).Add(light);
    }

    /// <summary>
    /// At 14 motes a second, each living 5 to 8 seconds, roughly 90 hang in the air at once.
    /// StartsFull has them there from the first frame.
    /// </summary>
    private static void AddDust(SceneObject room, Light lamp) =>
        room.Child("Dust", new(0, 1.4f, 0.3f))
            .Add(
                new ParticleEmitter
                {
                    Rate = 14,
                    StartsFull = true,
                    Volume = new(1.5f, 0.9f, 1.1f),
                    Lifetime = (5, 8),
                    Speed = (0, 0.02f),
                    Size = (0.002f, 0.005f),
                    Turbulence = 0.015f,
                    Drag = 0.3f,
                    Fade = (0.3f, 0.3f),
                    Colour = lamp.Colour,
                    Intensity = 0.35f,
                    IsAdditive = true,
                    RevealedBy = lamp,
                }
            );
}
