namespace PillDuel.Content;

/// <summary>
/// A whole pose in an animator's terms. Angles are in degrees, as (pitch forward, yaw to his right, roll to his left);
/// lengths are in millimetres.
/// </summary>
internal readonly record struct Stance(ArmPose Right, ArmPose Left, Expression Face)
{
    /// <summary>How far he has slid on the seat.</summary>
    public Vector3 Slide { get; init; }

    /// <summary>The bend of the back, shared among its three joints.</summary>
    public Vector3 Lean { get; init; }

    public Vector3 Neck { get; init; }

    /// <summary>Measured against the room, so that he keeps facing the same way while his back moves.</summary>
    public Vector3 Head { get; init; }

    /// <summary>How far the shoulders are hitched up, in degrees.</summary>
    public float Shrug { get; init; }

    /// <summary>The stance a share of the way to another.</summary>
    public Stance Towards(Stance other, float share) =>
        new(Right.Towards(other.Right, share), Left.Towards(other.Left, share), Face.Towards(other.Face, share))
        {
            Slide = Vector3.LerpUnclamped(Slide, other.Slide, share),
            Lean = Vector3.LerpUnclamped(Lean, other.Lean, share),
            Neck = Vector3.LerpUnclamped(Neck, other.Neck, share),
            Head = Vector3.LerpUnclamped(Head, other.Head, share),
            Shrug = float.Lerp(Shrug, other.Shrug, share),
        };
}

/// <summary>An arm and its hand, in figure space. The left one is written as its mirror image on the right.</summary>
/// <param name="Hand">Angles from palm down and fingers forward; a roll of -180 is palm up.</param>
/// <param name="Elbow">The elbow gets as near to this as the bones allow.</param>
/// <param name="Curls">From the index to the little finger: 0 is straight and 1 a fist.</param>
/// <param name="Pinch">At 1, thumb and index finger hold a pill between them; below 0 the thumb lies flat.</param>
internal readonly record struct ArmPose(Vector3 Wrist, Vector3 Hand, Vector3 Elbow, Vector4 Curls, float Pinch = 0)
{
    /// <summary>The same pose, moved so that what the hand pinches is at a point.</summary>
    public ArmPose Holding(Vector3 point) =>
        this with
        {
            Wrist = point - Quaternion.FromEuler(Hand) * Poser.PinchPoint,
        };

    public ArmPose Towards(ArmPose other, float share) =>
        new(
            Vector3.LerpUnclamped(Wrist, other.Wrist, share),
            Vector3.LerpUnclamped(Hand, other.Hand, share),
            Vector3.LerpUnclamped(Elbow, other.Elbow, share),
            Curls + (other.Curls - Curls) * share,
            float.Lerp(Pinch, other.Pinch, share)
        );
}

/// <param name="Eyes">0 is shut, 1 is open and 1.5 a stare.</param>
/// <param name="Jaw">0 is shut and 1 agape.</param>
/// <param name="Brows">From -1, a frown, to 1, raised in worry.</param>
/// <param name="Smile">From -1, corners down, to 1.</param>
/// <param name="Gaze">Degrees down (X) and to his right (Y).</param>
/// <param name="Gulp">At 1 the Adam's apple is at its highest.</param>
internal readonly record struct Expression(
    float Eyes,
    float Jaw = 0,
    float Brows = 0,
    float Smile = 0,
    Vector2 Gaze = default,
    float Gulp = 0
)
{
    public Expression Towards(Expression other, float share) =>
        new(
            float.Lerp(Eyes, other.Eyes, share),
            float.Lerp(Jaw, other.Jaw, share),
            float.Lerp(Brows, other.Brows, share),
            float.Lerp(Smile, other.Smile, share),
            Gaze + (other.Gaze - Gaze) * share,
            float.Lerp(Gulp, other.Gulp, share)
        );
}
