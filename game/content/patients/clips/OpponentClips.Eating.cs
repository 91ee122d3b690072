using static PillDuel.Content.Performance;

namespace PillDuel.Content;

internal static partial class OpponentClips
{
    /// <summary>The pill is hidden after this long, so by then it must be between his teeth.</summary>
    private const float EatLength = 0.75f;
    private const float SwallowLength = 3.6f;

    private static Stance Gaping =>
        Seated with
        {
            Lean = new(7, 0, 0),
            Head = new(-12, 9, 0),
            Face = new(Eyes: 1.15f, Jaw: 1, Brows: 0.9f, Gaze: new(20, 0)),
        };

    private static Stance Eat(float time) =>
        Keyed(time, (0, Seated), (0.5f, Feeding(gap: 55)), (0.7f, Feeding(gap: 2)));

    /// <summary>He throws the pill back, gulps, and waits through two heartbeats to learn what it was.</summary>
    private static Stance Swallow(float time)
    {
        Stance thrownBack = Seated with
        {
            Lean = new(5, 0, 0),
            Neck = new(-4, 0, 0),
            Head = new(-32, 0, 0),
            Right = Feeding(gap: 90).Right.Towards(Seated.Right, 0.5f),
            Face = new(Eyes: 0, Brows: -0.7f, Smile: -0.6f, Gulp: 1),
        };
        Stance gulped = Seated with
        {
            Head = new(6, 0, 0),
            Shrug = 14,
            Face = new(Eyes: 0.1f, Brows: -1, Smile: -1, Gulp: -0.4f),
        };
        Stance waiting = Seated with
        {
            Head = new(-6, 0, 0),
            Shrug = 15,
            Face = new(Eyes: 1.45f, Brows: 1, Smile: -0.7f),
        };
        Stance stance = Keyed(
            time,
            (0, Feeding(gap: 2)),
            (0.35f, thrownBack),
            (0.75f, gulped),
            (1.05f, waiting),
            (2.8f, waiting),
            (SwallowLength, Seated)
        );
        float beat = During(time, 0.75f, 1.05f, 0.1f) + During(time, 1.75f, 2.05f, 0.1f);
        float shifty = During(time, 1.3f, 1.9f, 0.1f) - During(time, 1.8f, 2.5f, 0.1f);
        return stance.Breathing(2 * beat) with
        {
            Face = stance.Face with { Gaze = stance.Face.Gaze + new Vector2(0, 17 * shifty) },
        };
    }

    /// <param name="gap">How far in front of his lips he holds the pill, in millimetres.</param>
    private static Stance Feeding(float gap)
    {
        ArmPose raised = new(
            default,
            Hand: new(-36, -100, -34),
            Elbow: new(420, 800, 260),
            Curls: new(0.3f, 0.9f, 0.85f, 0.05f),
            Pinch: 1
        );
        return Gaping with { Right = raised.Holding(Poser.Skull(Gaping) * (Face.Mouth + new Vector3(0, -18, gap))) };
    }
}
