/*
 * Turns a stance into a placement for each bone, relative to its parent. Pose starts from the
 * modelled rest, bends the trunk, then poses both sides as if they were right sides and mirrors
 * one of them into the left twins. The helpers write into the array they are given, and PoseTrunk
 * must run first because the arms need the chest it returns. Skull runs the trunk step alone, to
 * tell others where the head will be.
 */
namespace PillDuel.Content;

/// <summary>Works out where every bone is in a stance.</summary>
internal static class Poser
{
    /// <summary>The mouth is modelled ajar, so that the lips are two surfaces.</summary>
    private const float JawShut = -2.6f;
    private const float JawAgape = 19;
    private const float LidDroop = -9;

    /// <summary>
    /// Joint bends at a curl of 1. A curl of -0.5 gives (-39, 25, 0) in Bends: the knuckle lifts
    /// while the middle joint bends slightly.
    /// </summary>
    private static readonly Vector3 _fist = new(78, 100, 62);
    private static readonly Vector3 _indexPinch = new(38, 46, 22);
    /// <summary>
    /// PinchPoint's initialiser reads this and _indexPinch, so both have to be declared above it.
    /// </summary>
    private static readonly Placement _thumbPinch = new Placement(Digit.Thumb.Knuckle.Position).Turned(42, -19, 82);

    /// <summary>Between the pads of thumb and index finger when they pinch, seen from the hand.</summary>
    public static readonly Vector3 PinchPoint =
        (Digit.Index.Bent(_indexPinch)[^1].Position + Thumb(1)[^1].Position) / 2;

    /// <summary>Each bone's placement as seen from its parent.</summary>
    public static Placement[] Pose(Stance stance)
    {
        // Bones come in index order, so the array can be indexed by the bone's number.
        Placement[] local = [.. Skeleton.Bones.Select(Skeleton.LocalRest)];
        var (chest, _) = PoseTrunk(stance, local);

        var mirroredGaze = stance.Face.Gaze with { Y = -stance.Face.Gaze.Y };
        // Copied after the trunk but before the face and arms, which adjust what they find; a
        // later copy would carry the right side's changes into the left.
        Placement[] left = [.. local];
        PoseFace(stance.Face, local);
        PoseFace(stance.Face with { Gaze = mirroredGaze }, left);
        PoseArm(stance.Right, stance.Shrug, chest, local);
        PoseArm(stance.Left, stance.Shrug, chest.Mirrored, left);
        // Mirroring flips yaw and X, which is why the left side was given a mirrored gaze and
        // chest. Its arm targets are likewise read as a right arm's.
        for (var bone = Bone.Brow; bone <= Bone.LittleTip; bone++)
        {
            local[(int)Skeleton.Left(bone)] = left[(int)bone].Mirrored;
        }

        return local;
    }

    /// <summary>Where the face is measured from in a stance: multiply a landmark of <see cref="Face"/> by it.</summary>
    public static Placement Skull(Stance stance) =>
        PoseTrunk(stance, [.. Skeleton.Bones.Select(Skeleton.LocalRest)]).Head
        * new Placement(Skeleton.Skull - Skeleton.Rest(Bone.Head).Position);

    private static (Placement Chest, Placement Head) PoseTrunk(Stance stance, Placement[] local)
    {
        local[(int)Bone.Hips] *= new Placement(stance.Slide);
        // The shares add up to 1, so a lean of 20 degrees becomes 9, 6 and 5. The product is in
        // figure space without the root, whose rest is the identity.
        var chest =
            Bend(Bone.Hips, stance.Lean * 0.45f)
            * Bend(Bone.Spine, stance.Lean * 0.3f)
            * Bend(Bone.Chest, stance.Lean * 0.25f);
        var neck = chest * Bend(Bone.Neck, stance.Neck);
        // The neck decides only where the head is; its rotation is taken in figure space, so
        // leaning does not tip it. The next line makes it relative to the neck again.
        var head = new Placement(neck * local[(int)Bone.Head].Position, Quaternion.FromEuler(stance.Head));
        local[(int)Bone.Head] = neck.Inverse * head;
        local[(int)Bone.Throat] *= new Placement(new Vector3(0, 15, 11) * stance.Face.Gulp);
        Bend(Bone.Jaw, Vector3.Right * float.Lerp(JawShut, JawAgape, stance.Face.Jaw));
        return (chest, head);

        Placement Bend(Bone bone, Vector3 angles) => local[(int)bone] = local[(int)bone].Turned(angles);
    }

    private static void PoseFace(Expression face, Placement[] local)
    {
        // The lids meet below the pupil, and follow the gaze while they are open.
        var seam = 14 + 0.6f * face.Gaze.X * Math.Min(face.Eyes, 1);
        // Kept before the eye turns, so that the lids do not inherit the gaze. It serves all three
        // bones because they share one rest position.
        var socket = local[(int)Bone.Eye];
        local[(int)Bone.Eye] = socket.Turned(face.Gaze.X, face.Gaze.Y);
        // With the eyes shut both lids are at 14 degrees. Fully open with a gaze pitch of 10, the
        // seam is 20, the upper lid at -18 and the lower at 38.
        local[(int)Bone.UpperLid] = socket.Turned(0, 0, LidDroop).Turned(seam - 38 * face.Eyes);
        local[(int)Bone.LowerLid] = socket.Turned(0, 0, LidDroop).Turned(seam + 18 * face.Eyes);
        local[(int)Bone.Brow] = local[(int)Bone.Brow].Moved(0, 6 * face.Brows, 0).Turned(0, 0, -11 * face.Brows);
        // The absolute value draws the corner out and back for a frown as for a smile; only the
        // height changes sign.
        local[(int)Bone.MouthCorner] = local[(int)Bone.MouthCorner]
            .Moved(
                4 * MathF.Abs(face.Smile) - 4 * face.Jaw,
                9 * face.Smile - 14 * face.Jaw,
                -3 * MathF.Abs(face.Smile) - 5 * face.Jaw
            );
    }

    private static void PoseArm(ArmPose arm, float shrug, Placement chest, Placement[] local)
    {
        local[(int)Bone.Shoulder] = local[(int)Bone.Shoulder].Turned(0, 0, shrug);
        var shoulder = chest * local[(int)Bone.Shoulder];
        // Both placements are in figure space, and are made relative to their parents below.
        var (upper, lower) = Skeleton.Arm.Reach(shoulder * local[(int)Bone.UpperArm].Position, arm.Wrist, arm.Elbow);
        var turn = lower.Rotation.Inverse * Quaternion.FromEuler(arm.Hand);
        // The part of the turn about the forearm's own length. A quaternion and its negative are
        // the same rotation but can give 90 or -270 degrees here; ShortestTurn brings both to 90.
        var twist = Scalar.ShortestTurn(0, 2 * MathF.Atan2(turn.Z, turn.W) * Scalar.RadToDeg);
        local[(int)Bone.UpperArm] = shoulder.Inverse * upper;
        local[(int)Bone.Forearm] = upper.Inverse * lower;
        // MidForearm, Wrist and Hand all have the forearm as parent, so the shares are not
        // cumulative: a twist of 90 gives 45, 82.8 and the full turn.
        local[(int)Bone.MidForearm] = local[(int)Bone.MidForearm].Turned(0, 0, 0.5f * twist);
        local[(int)Bone.Wrist] = local[(int)Bone.Wrist].Turned(0, 0, 0.92f * twist);
        local[(int)Bone.Hand] = local[(int)Bone.Hand] with { Rotation = turn };

        PoseDigit(Digit.Thumb, Thumb(arm.Pinch), local);
        for (var i = 0; i < Digit.Fingers.Length; i++)
        {
            // Curls follow the order of Digit.Fingers, index to little, and need an entry for
            // each. Only the index finger is drawn towards the pinch.
            var finger = Digit.Fingers[i];
            var bends = Vector3.Lerp(Bends(arm.Curls[i]), _indexPinch, finger == Digit.Index ? arm.Pinch : 0);
            PoseDigit(finger, finger.Bent(bends), local);
        }
    }

    /// <summary>A negative curl lifts the finger at its knuckle, as when it taps.</summary>
    private static Vector3 Bends(float curl) =>
        curl >= 0 ? _fist * curl : new Vector3(_fist.X * curl, -_fist.Y * curl / 2, 0);

    /// <summary>
    /// The thumb pinches by turning at its base alone; its joints stay relaxed. A pinch of 0 gives
    /// the modelled hand, and values beyond 0 to 1 extrapolate.
    /// </summary>
    private static Placement[] Thumb(float pinch)
    {
        var knuckle = _thumbPinch with
        {
            Rotation = Quaternion.SlerpUnclamped(Digit.Thumb.Knuckle.Rotation, _thumbPinch.Rotation, pinch),
        };
        return (Digit.Thumb with { Knuckle = knuckle }).Bent(Digit.Relaxed);
    }

    private static void PoseDigit(Digit digit, Placement[] chain, Placement[] local)
    {
        // The chain is in the hand's space, so the first joint is used as it is. Its fourth entry,
        // the tip, has no bone. Adding i relies on Bone listing a digit's three bones in a row.
        for (var i = 0; i < 3; i++)
        {
            local[(int)digit.Base + i] = i == 0 ? chain[0] : chain[i - 1].Inverse * chain[i];
        }
    }
}
