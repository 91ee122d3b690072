/*
 * Builds the ceiling machine that shocks the opponent and describes its routine as functions of
 * time. Build assembles the scene objects, leaves the lightning and the glare at zero scale, and
 * attaches an animator made by Controller. The clips come from Clip, which samples Position,
 * Opening, Charge and Brightness at the Revival cues, so that motion and light stay in step with
 * the opponent. Clips find the pieces by object path, so the names given in Build and those used
 * in Clip must agree.
 */
using static PillDuel.Content.Performance;

namespace PillDuel.Content;

/// <summary>Callipers that come down from the ceiling, take the fallen opponent by the temples and shock him.</summary>
internal static partial class RevivalMachine
{
    private const string Activate = "Activate";
    private const string Carriage = "Carriage";
    private const string Lightning = "Lightning";
    private const string Glare = "Glare";
    private const float OpenAngle = 38;
    private const float RiseLength = 1.2f;

    private static readonly Colour Electric = Colour.FromHex(0x9CCFFF);
    /// <summary>
    /// Built when Value is first read and then shared by later calls of Build, which picks by
    /// index: 0 housing, 1 calliper for both jaws, 2 needle, 3 arcs.
    /// </summary>
    private static readonly Lazy<Mesh[]> Meshes = new(() => [Housing(), Calliper(), Needle(), Arcs()]);
    private static readonly Vector3 AtHeldHead = Poser.Skull(OpponentClips.Held).Metres;
    private static readonly Vector3 AtRaisedHead = Poser.Skull(OpponentClips.BoltUpright).Metres;
    /// <summary>
    /// Straight above the held head, at a height of 2.45 m. It has to stay below AtHeldHead,
    /// because static fields are initialised in textual order.
    /// </summary>
    private static readonly Vector3 Parked = AtHeldHead with { Y = 2.45f };

    public static Animator Build(Transform parent)
    {
        SceneObject machine = new("Revival machine", parent);
        // With the seat as origin and his heading as rotation, the machine's local space matches
        // the figure space of Poser.Skull, so head positions serve directly as carriage positions.
        machine.Transform.SetPositionAndRotation(
            OpponentFigure.Seat,
            Quaternion.FromEuler(0, OpponentFigure.Heading, 0)
        );
        Mesh[] meshes = Meshes.Value;
        Transform carriage = Piece(Carriage, machine.Transform, meshes[0], Vector3.Zero);
        // Set apart from Piece, which converts its argument from millimetres, whereas Parked is
        // already in metres.
        carriage.LocalPosition = Parked;
        Piece("Right", carriage, meshes[1], Hinge);
        // Reflects the right jaw's mesh with a scale of -1 in X, which is why Clip turns this side
        // by the negated angle.
        Piece("Left", carriage, meshes[1], Hinge with { X = -Hinge.X }).LocalScale = new(-1, 1, 1);
        Piece("Needle", carriage, meshes[2], Dial + Vector3.Forward * 15);
        Transform lightning = Piece(
            Lightning,
            carriage,
            meshes[3],
            Paddle with
            {
                X = 0,
            },
            new Material
            {
                IsUnlit = true,
                BaseColour = Electric,
                EmissionIntensity = 9,
            }
        );
        // Hidden until a clip scales it, as the parked state has no clip. Clip rounds the current
        // up, so a value of 0.02 already gives full size: the arcs snap on and off instead of
        // growing.
        lightning.LocalScale = Vector3.Zero;
        lightning.SceneObject.Add(
            new ParticleEmitter
            {
                Colour = Electric,
                Intensity = 6,
                IsAdditive = true,
                BurstCount = 50,
                Volume = new(0.24f, 0.03f, 0.03f),
                Speed = (0.6f, 1.8f),
                Lifetime = (0.25f, 0.7f),
                Size = (0.003f, 0.006f),
                Acceleration = Vector3.Down * 5,
                Streak = 0.03f,
            }
        );
        SceneObject glare = new(Glare, carriage);
        glare.Transform.LocalPosition = new(0, 0.26f, 0.52f);
        glare.Transform.LocalScale = Vector3.Zero;
        glare.Add(
            new Dimmer
            {
                Light = glare.Add(
                    new Light
                    {
                        Colour = Electric,
                        Range = 3,
                        Intensity = 0,
                    }
                ),
            }
        );
        return machine.Add(new Animator { Controller = Controller() });
    }

    private static Transform Piece(
        string name,
        Transform parent,
        Mesh mesh,
        Vector3 millimetres,
        Material? material = null
    )
    {
        SceneObject piece = new(name, parent);
        piece.Transform.LocalPosition = millimetres * Placement.Millimetre;
        piece.Add(
            new MeshRenderer { Mesh = mesh, SharedMaterials = material is null ? Ironwork.Materials : [material] }
        );
        return piece.Transform;
    }

    private static AnimatorController Controller()
    {
        // Clip time is routine time less Start: the clip lasts 5.25 - 1 = 4.25 s, and its shocks
        // fall at 2.1 s and 3.4 s.
        AnimatorState working = new(
            "Working",
            Clip("Working", Revival.Stop - Revival.Start, Revival.Start)
                .At(Revival.FirstShock - Revival.Start, Shock)
                .At(Revival.SecondShock - Revival.Start, Shock)
        );
        AnimatorState rising = new("Rising", Clip("Rising", RiseLength, Revival.Stop));
        AnimatorState parked = new("Parked");
        parked.To(working, 0, animator => animator.GetBool(Activate));
        // Working is left only when Activate falls, not when its clip ends. Rising samples the
        // routine from Stop, so the motion joins up when the switch falls at that cue.
        working.To(rising, 0.1f, animator => !animator.GetBool(Activate));
        // Waits for the whole ascent. Activate raised meanwhile takes effect only from the parked
        // state, as Rising has no transition to Working.
        rising.To(parked, 0.1f, exitTime: 1);
        return new AnimatorController
        {
            Parameters = [new(Activate, AnimatorParameterType.Bool)],
            Layers = [new AnimatorLayer("Machine", parked, working, rising)],
        };
    }

    /// <summary>A stretch of the machine's one routine, from a cue of the <see cref="Revival"/> on.</summary>
    private static AnimationClip Clip(string name, float duration, float cue) =>
        new AnimationClip(name, duration)
            .Move(Carriage, time => Position(cue + time))
            .Turn($"{Carriage}/Right", time => Quaternion.FromEuler(0, 0, Opening(cue + time)))
            .Turn($"{Carriage}/Left", time => Quaternion.FromEuler(0, 0, -Opening(cue + time)))
            .Turn($"{Carriage}/Needle", time => Quaternion.FromEuler(0, 0, 140 * Charge(cue + time) - 70))
            .Turn(
                $"{Carriage}/{Lightning}",
                time => Quaternion.FromEuler(25 * Wave(MathF.Floor(time * 20), 2.7f), 0, 0)
            )
            .Scale($"{Carriage}/{Lightning}", time => Vector3.One * MathF.Ceiling(Revival.Current(cue + time)))
            .Scale($"{Carriage}/{Glare}", time => Vector3.One * Brightness(cue + time));

    private static Vector3 Position(float time)
    {
        // Moves the target with the skull while the second shock throws him upright, from 4.4 s to
        // 4.56 s, so that the jaws stay at his temples.
        Vector3 head = Vector3.Lerp(
            AtHeldHead,
            AtRaisedHead,
            Rise(time, Revival.SecondShock, Revival.SecondShock + Revival.JerkLength)
        );
        // Reaches 1 at Arrival, 2.1 s, and is back at 0 at 5.25 + 1.2 = 6.45 s, exactly where the
        // Rising clip ends.
        float lowered =
            Rise(time, Revival.Start, Revival.Arrival) - Rise(time, Revival.Stop, Revival.Stop + RiseLength);
        return Vector3.Lerp(Parked, head, lowered)
            + Vector3.Right * (0.003f * Wave(time, 0.13f) * Revival.Current(time));
    }

    /// <summary>
    /// The windows, 1.4 s to 2.4 s and 4.95 s to 6.45 s, lie apart, so their sum does not stack
    /// beyond one opening. Between them the jaws are shut on the head.
    /// </summary>
    private static float Opening(float time) =>
        OpenAngle
        * (
            During(time, Revival.Start + 0.4f, Revival.Grip, ease: 0.25f)
            + During(time, Revival.Release, Revival.Stop + RiseLength, ease: 0.25f)
        );

    /// <summary>
    /// Climbs from Grip to the first shock, drops within 0.15 s, and climbs again once that shock
    /// is over, from 3.55 s to 4.4 s. Clip maps 0 to -70 degrees and 1 to 70 on the needle.
    /// </summary>
    private static float Charge(float time) =>
        Rise(time, Revival.Grip, Revival.FirstShock)
        - Rise(time, Revival.FirstShock, Revival.FirstShock + 0.15f)
        + Rise(time, Revival.FirstShock + Revival.ShockLength, Revival.SecondShock)
        - Rise(time, Revival.SecondShock, Revival.SecondShock + 0.15f);

    /// <summary>
    /// This becomes the glare's scale, which Dimmer copies to the light. A full charge gives 0.1 +
    /// 0.08 = 0.18; in mid-shock, with the charge spent, it is 0.1 + 0.55 = 0.65.
    /// </summary>
    private static float Brightness(float time) =>
        During(time, Revival.Start + 0.5f, Revival.Length, ease: 0.5f) * (0.1f + 0.08f * Charge(time))
        + 0.55f * Revival.Current(time);

    /// <summary>
    /// The emitter sits on the lightning object, so it is looked up among the children; the call
    /// relies on Build having added it.
    /// </summary>
    private static void Shock(SceneObject machine) => machine.GetComponentInChildren<ParticleEmitter>()!.Burst();
}
