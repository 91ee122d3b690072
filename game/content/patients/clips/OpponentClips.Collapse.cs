/*
 * Poses the opponent's collapse: falling back until he is revived, recovering, and dying. Fall,
 * Recover and Die each turn a time into a stance by easing between keys, and Controller bakes them
 * into clips. Falling and dying start from _seated and pass through Seized, while recovering
 * starts from BoltUpright, close to where the fall ends. The arm poses and faces are shared, so
 * changing one shows in several clips.
 */
using static PillDuel.Content.Performance;

namespace PillDuel.Content;

internal static partial class OpponentClips
{
    private const float RecoverLength = 3;
    private const float DieLength = 1.6f;
    /// <summary>
    /// Both the key time of the impact in Fall and the time of its sounds in Controller, so pose
    /// and sound move together. HitsTable does the same for Die.
    /// </summary>
    private const float HitsChair = 0.78f;
    private const float HitsTable = 0.88f;

    private static readonly ArmPose _dangling = new(
        new(310, 400, -90),
        Hand: new(80, 0, -70),
        Elbow: new(420, 650, -250),
        Vector4.One * 0.25f
    );
    private static readonly ArmPose _clawing = new(
        new(270, 900, 230),
        Hand: new(-25, -35, -40),
        Elbow: new(420, 700, 0),
        Vector4.One * 0.45f
    );
    private static readonly ArmPose _flung = new(
        new(400, 1010, 130),
        Hand: new(-62, 15, -10),
        Elbow: new(380, 650, 0),
        Vector4.One * -0.12f
    );
    private static readonly Expression _lifeless = new(
        Eyes: 0.4f,
        Jaw: 0.7f,
        Brows: 0.3f,
        Smile: -0.5f,
        Gaze: new(-28, 0)
    );
    private static readonly Expression _aghast = new(Eyes: 1.6f, Jaw: 0.9f, Brows: 1.2f, Smile: -0.8f);

    /// <summary>Limp in the chair, with his head held straight by the machine.</summary>
    internal static Stance Held =>
        new(_dangling, _dangling, _lifeless)
        {
            Slide = new(0, -95, 70),
            Lean = new(-23, 0, 0),
            Neck = new(6, 0, 0),
            Head = new(-12, 0, 0),
            Shrug = -7,
        };

    internal static Stance BoltUpright =>
        new(_flung, _flung, _aghast)
        {
            Lean = new(-6, 0, 0),
            Neck = new(-12, 0, 0),
            Head = new(-8, 0, 0),
            Shrug = 12,
        };

    /// <summary>
    /// Keeps the neck, head, shrug and face of BoltUpright, so altering that stance also alters the
    /// start of the fall and of the death.
    /// </summary>
    private static Stance Seized => BoltUpright with { Lean = new(2, 0, 0), Right = _clawing, Left = _clawing };

    /// <summary>He keels over backward and lies there until the machine has shocked him twice.</summary>
    private static Stance Fall(float time)
    {
        var slipping = _clawing with { Wrist = new(330, 800, 90), Hand = new(10, -10, -50) };
        var toppling = Held with { Slide = new(0, -20, 40), Right = slipping, Left = slipping, Head = new(-5, 0, 6) };
        var slumped = Held with { Lean = new(-25, 0, 4), Neck = new(-8, 0, 20), Head = new(-38, -14, 32) };
        var jolted = Held with { Right = slipping, Left = slipping, Face = _aghast, Shrug = 10 };
        var dazed = BoltUpright with { Face = _aghast with { Jaw = 0.3f } };
        // Keyed needs ascending times. The last fixed key is at 1.15, so Revival.Grip - 0.25 has
        // to come after it, and the other Revival times must follow in the order listed. Giving
        // one stance to two neighbouring keys holds it still, as Seized from 0.2 to 0.3 s.
        return Keyed(
                time,
                (0, _seated),
                (0.2f, Seized),
                (0.3f, Seized),
                (0.58f, toppling),
                (HitsChair, slumped with { Head = new(-48, -14, 36) }),
                (1.15f, slumped),
                (Revival.Grip - 0.25f, slumped),
                (Revival.Grip, Held),
                (Revival.FirstShock, Held),
                (Revival.FirstShock + 0.1f, jolted),
                (Revival.FirstShock + Revival.ShockLength, jolted),
                (Revival.FirstShock + Revival.ShockLength + 0.3f, Held),
                (Revival.SecondShock, Held),
                (Revival.SecondShock + Revival.JerkLength, BoltUpright),
                (Revival.Release, BoltUpright),
                (Revival.Length, dazed)
            )
            .Trembling(time, Revival.Current(time));
    }

    /// <summary>He sags over the table, pants, and shakes his head clear.</summary>
    private static Stance Recover(float time)
    {
        var hovering = _seated with
        {
            Right = _seated.Right.Towards(_flung, 0.4f),
            Left = _seated.Left.Towards(_flung, 0.4f),
            Face = _aghast,
        };
        var panting = _seated with
        {
            Lean = new(12, 0, 0),
            Neck = new(20, 0, 0),
            Head = new(18, 0, 0),
            Face = new(Eyes: 0.5f, Jaw: 0.5f, Brows: 1),
        };
        // The last key is at 2.5 s of a 3 s clip. The panting breath fades out by 2.6 s and the
        // second blink ends at 2.84 s, so the clip closes on a plain _seated, ready to blend into
        // idling.
        var stance = Keyed(
            time,
            (0, BoltUpright),
            (0.35f, hovering),
            (0.7f, panting),
            (1.7f, panting),
            (2.5f, _seated)
        );
        // The window takes 0.3 s to open and 0.3 s to close, so the shake has its full strength of
        // 13 only from 1.8 to 2 s.
        var shake = 13 * Wave(time, 0.3f) * During(time, 1.5f, 2.3f, 0.3f);
        return (stance with { Head = stance.Head + Vector3.Up * shake })
            .Breathing(2 * Wave(time, 0.55f) * During(time, 0.4f, 2.6f, 0.5f))
            .Blinking(time, 2.3f, 2.6f);
    }

    /// <summary>He drops forward, and his head lands on its side at the table's edge.</summary>
    private static Stance Die(float time)
    {
        var sprawled = _seated.Left with
        {
            Wrist = new(300, 774, 320),
            Hand = new(-6, -52, -3),
            Elbow = new(480, 760, 100),
        };
        var dead = new Stance(_dangling with { Wrist = new(270, 380, 120) }, sprawled, _lifeless with { Eyes = 0.7f })
        {
            Slide = new(-40, -14, -138),
            Lean = new(32, 0, -9),
            Neck = new(52, 0, -14),
            Head = new(4, -18, -84),
            Shrug = -4,
        };
        var swaying = Seized with
        {
            Right = _dangling with { Wrist = new(340, 760, 20) },
            Face = _lifeless,
            Head = new(-16, 0, -10),
        };
        // Easing the neck from 52 to 44 and back makes the head rebound: down at 0.88 s, up at 1
        // s, and down for good at 1.14 s.
        var bounced = dead with { Neck = new(44, 0, -14), Head = new(6, -20, -80) };
        return Keyed(
                time,
                (0, _seated),
                (0.18f, Seized),
                (0.35f, Seized),
                (0.6f, swaying),
                (HitsTable, dead),
                (1, bounced),
                (1.14f, dead)
            )
            .Trembling(time, 0.4f * During(time, 0.1f, 0.5f, 0.1f));
    }
}
