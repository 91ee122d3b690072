using static PillDuel.Content.Performance;

namespace PillDuel.Content;

/// <summary>How the player's arms move.</summary>
internal static class PlayerClips
{
    private const float IdleLength = 12;

    /// <summary>The pill is hidden after this long.</summary>
    private const float EatLength = 0.25f;
    private const float SwallowLength = 3.4f;
    private const float WaveLength = 1.3f;

    private static readonly Stance _seated = new(
        Right: new(
            Wrist: new(290, 790, 485),
            Hand: new(-9, -60, -52),
            Elbow: new(540, 740, 330),
            Curls: new(0.3f, 0.36f, 0.36f, 0.34f),
            Pinch: 0.85f
        ),
        Left: new(
            Wrist: new(300, 777, 485),
            Hand: new(-7, -80, -3),
            Elbow: new(540, 740, 330),
            Curls: new(0.17f, 0.2f, 0.2f, 0.22f),
            Pinch: -0.4f
        ),
        Face: default
    )
    {
        // His shoulders are sunk to the height of the table, out of the way of every camera behind them.
        Slide = new(0, -310, 20),
    };

    /// <summary>The mouth is just under the lower edge of the table view.</summary>
    private static readonly Stance _feeding = _seated with
    {
        Right = new ArmPose(
            default,
            Hand: new(-55, -70, -120),
            Elbow: new(480, 850, 120),
            _seated.Right.Curls,
            Pinch: 1
        ).Holding(new(10, 1330, 200)),
    };

    public static AnimatorController Controller() =>
        PatientStates.Controller(
            PatientStates.Idle(Bake("Idle", IdleLength, Idle, isLooping: true)),
            new AnimatorState("Eat", Bake("Eat", EatLength, time => Keyed(time, (0, _seated), (EatLength, _feeding)))),
            new AnimatorState("Swallow", Bake("Swallow", SwallowLength, Swallow)),
            new AnimatorState("Wave", Bake("Wave", WaveLength, WaveOn))
        );

    private static Stance Idle(float time)
    {
        var tap = During(time, 6, 8.4f, 0.2f) * Math.Max(0, Wave(time, 0.6f));
        var stance = _seated with
        {
            Left = _seated.Left with { Curls = _seated.Left.Curls - new Vector4(0.42f * tap, 0, 0, 0) },
            Right = _seated.Right with
            {
                Curls = _seated.Right.Curls * (1 + 0.1f * Wave(time, IdleLength / 2)),
                Pinch = _seated.Right.Pinch + 0.1f * Wave(time, IdleLength / 3),
            },
        };
        return stance.Breathing(Wave(time, IdleLength / 3));
    }

    /// <summary>Two flicks of the fingers across the table: your turn.</summary>
    private static Stance WaveOn(float time)
    {
        var flick = Wave(time, 0.32f);
        var shooing = new ArmPose(
            new(210, 930, 460),
            Hand: new(5 + 22 * flick, -18, -15),
            Elbow: new(450, 750, 150),
            Vector4.One * (0.2f + 0.2f * flick)
        );
        var waving = _seated with { Right = shooing };
        return Keyed(time, (0, _feeding), (0.25f, waving), (0.8f, waving), (WaveLength, _seated));
    }

    /// <summary>The hand comes down, and clenches until the pill has shown what it was.</summary>
    private static Stance Swallow(float time)
    {
        var tense = _seated with { Right = _seated.Right with { Curls = Vector4.One * 0.8f, Pinch = 0.6f } };
        return Keyed(time, (0.1f, _feeding), (0.7f, _seated), (1.1f, tense), (2.7f, tense), (SwallowLength, _seated))
            .Trembling(time, 0.05f * During(time, 0.8f, 2.9f, 0.3f));
    }
}
