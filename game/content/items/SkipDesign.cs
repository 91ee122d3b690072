/*
 * Plays a wrapped sweet being picked up and eaten, then arrows sweeping over the tray. Assemble
 * returns the steps with their times in seconds: the sweet shrinks away by Eaten, WaveOn then sets
 * off the arrows, and UseItem is called at Done, when the sweep is over. The arrows hang on a
 * scene object of their own, not on the item, which is destroyed at Done.
 */
using Engine.Modelling;
using static Engine.FeedbackStep;
using static Ketterlin.EasingType;

namespace PillDuel.Content;

/// <summary>A wrapped sweet, taken in place of a pill. Arrows then sweep the turn across the table.</summary>
internal sealed class SkipDesign : IItemDesign
{
    /// <summary>In millimetres.</summary>
    private const float Radius = 23;
    private const float HalfLength = 58;

    private const float Lifted = 0.5f;
    private const float Eaten = Lifted + 0.75f;
    private const float SweepSeconds = 1;
    private const float Done = Eaten + SweepSeconds;

    /// <summary>
    /// Raised by Radius, so that the round middle rests on the surface.
    /// </summary>
    private static readonly Posture _lying = Posture.Of(Vector3.Up * Radius, new(46, -14, 0));
    private static readonly Posture _palmed = Posture.Of(Vector3.Zero, new(10, 0, 20), scale: 0.6f);

    private readonly Mesh _sweet = PropMesh.Of("Sweet", Wrapper());
    private readonly Mesh _arrow = PropMesh.Of("Arrow", Arrow());
    private readonly Material _foil = Foil();

    /// <summary>
    /// The second _palmed key holds the sweet still from 0.35 s to 1.13 s. Without it, the sweet
    /// would shrink slowly all the way to Eaten instead of within the last 0.12 s.
    /// </summary>
    public FeedbackStep[] Assemble(ItemRig rig)
    {
        var sweet = rig.Body.Piece(_sweet, _lying, _foil);
        return
        [
            At(0, () => rig.Item.Transform.SetParent(rig.User.GrabPosition)),
            rig.Sound(0, Sounds.PickUp),
            .. sweet.Through(
                new(0, _lying),
                new(0.35f, _palmed),
                new(Eaten - 0.12f, _palmed),
                new(Eaten, _palmed with { Scale = 0 }, QuadraticIn)
            ),
            At(Lifted, () => PatientStates.Feign(rig.User._characterAnimator)),
            At(Lifted, rig.Item.StartEatAnimation),
            At(Eaten, rig.Item.EndEatAnimation),
            rig.Sound(Eaten, Sounds.Skip),
            At(Eaten, () => WaveOn(rig.User)),
            At(Done, rig.Animator.UseItem),
            At(Done, rig.Item.SceneObject.Destroy),
        ];
    }

    /// <summary>Round in the middle, twisted tight to either side, and fanning out in pleats.</summary>
    private static Part Wrapper()
    {
        // 28 sides for 7 pleats give 4 to a pleat, so the sine in Ring lands on 0, 1, 0 and -1
        // where Y is 0.
        const int Sides = 28;
        const int Pleats = 7;
        const float Twist = 31;
        Vector2[] half =
        [
            .. Outline.Arc(Vector2.Zero, Radius, 0, 66, 4).Select(point => new Vector2(point.X, point.Y * 1.25f)),
            new(4.5f, Twist),
            new(6, Twist + 4),
            new(13, 45),
            new(19, 54),
            new(22, HalfLength - 2),
        ];

        Vector3[] Ring(Vector2 profile) =>
            [
                .. Outline
                    .Polygon(Sides, 1)
                    .Select(
                        (round, side) =>
                        {
                            var along = MathF.Abs(profile.Y);
                            // Y shifts the phase and keeps its sign, so the pleats wind the same
                            // way through both halves.
                            var pleat = float.SinPi(2f * Pleats * side / Sides + profile.Y / 22);
                            var radius = profile.X * (1 + 0.2f * pleat * Pattern.Ramp(12, Twist, along));
                            var flatness = 1 - 0.5f * Pattern.Ramp(Twist, HalfLength, along);
                            return new Vector3(round.X * radius, profile.Y, round.Y * radius * flatness);
                        }
                    ),
            ];

        // The mirrored half is reversed, so that the rings run from end to end, and Skip(1) keeps
        // the middle ring from occurring twice. Mapping has to follow Sideways, as it expects the
        // length along X: -56 to 56 mm becomes about 0.02 to 0.98.
        return Part.Loft([
                .. half.Skip(1).Reverse().Select(point => point with { Y = -point.Y }).Concat(half).Select(Ring),
            ])
            .Sideways()
            .Mapped(vertex => new Vector2(vertex.Position.X, vertex.Position.Y) / (2 * HalfLength) + Vector2.One / 2);
    }

    private static Material Foil()
    {
        var (plum, cream) = (Colour.FromHex(0x9478B0), Colour.FromHex(0xF0E8D0));
        var triangle = Stencil.Polygon(new(0, -0.085f), new(0.105f, 0), new(0, 0.085f)).Grown(0.006f);
        var sign =
            triangle.At(0.375f, 0.5f) + triangle.At(0.485f, 0.5f) + Stencil.Box(0.615f, 0.5f, 0.03f, 0.18f, 0.008f);
        // At a height of 2, the level edges of both outlines fall outside the texture, which
        // leaves only upright bands.
        var bands =
            Stencil.Box(0.5f, 0.5f, 0.84f, 2).Outlined(0.035f) + Stencil.Box(0.5f, 0.5f, 0.52f, 2).Outlined(0.06f);
        return new()
        {
            Name = "Foil",
            BaseMap = new TextureBuilder(256, plum).Fill(sign + bands, cream).ToTexture("Wrapper", TextureWrap.Clamp),
            NormalMap = new TextureBuilder(128)
                .PaintGrey(uv => Pattern.Cellular(uv, 14).Distance)
                .Normals(0.012f)
                .ToTexture("Creases"),
            Metallic = 0.25f,
            Roughness = 0.3f,
            Rim = 0.6f,
            IsTwoSided = true,
        };
    }

    private static Part Arrow() =>
        Part.Plate([new(0, 0), new(95, -70), new(95, -20), new(0, 50), new(-95, -20), new(-95, -70)]);

    /// <summary>Three arrows light up in turn over the tray, from the patient who skips to the other.</summary>
    private void WaveOn(Unit user)
    {
        const int Arrows = 3;
        const float Spacing = 0.13f;
        const float Lag = 0.13f;
        const float Height = 0.04f;
        var sweep = new SceneObject("Turn Arrows");
        sweep.Transform.SetPositionAndRotation(
            Vector3.Up * (Stage.TrayFloor + Height),
            Quaternion.FromEuler(0, user.IsPlayer ? 0 : 180, 0)
        );
        sweep.PlayAndVanish([.. Enumerable.Range(0, Arrows).Select(Flash)]);

        FeedbackStep Flash(int index)
        {
            // Each arrow fades at its own time, so they can't share a material.
            var light = new Material
            {
                BaseColour = Colour.FromHex(0xB890E0, alpha: 0),
                Blend = SurfaceBlend.Additive,
                IsUnlit = true,
            };
            var arrow = sweep.Piece(_arrow, Posture.Neutral, light);
            // Each arrow lasts 1 - 2 * 0.13 = 0.74 s, so the last one starts at 0.26 s and ends
            // with the sweep.
            return Over(
                index * Lag,
                SweepSeconds - (Arrows - 1) * Lag,
                progress =>
                {
                    // Arrow 0 glides from -0.195 to -0.065 m, where arrow 1 sets out, so the three
                    // together read as one movement.
                    arrow.LocalPosition = Vector3.Forward * (Spacing * (index - Arrows / 2f + progress));
                    light.BaseColour = light.BaseColour with { A = float.SinPi(progress) };
                }
            );
        }
    }
}
