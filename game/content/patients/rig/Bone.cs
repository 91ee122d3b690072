namespace PillDuel.Content;

/// <summary>
/// The bones of a patient, parents first. Those from <see cref="Brow"/> on are the right side's, and have twins at
/// <see cref="Skeleton.Left"/>.
/// </summary>
internal enum Bone
{
    Root,
    Hips,
    Spine,
    Chest,
    Neck,
    Throat,
    Head,
    Jaw,
    Brow,
    MouthCorner,
    Eye,
    UpperLid,
    LowerLid,
    Shoulder,
    UpperArm,
    Forearm,

    /// <summary>With <see cref="Wrist"/>, spreads the hand's turn along the forearm, which would pinch otherwise.</summary>
    MidForearm,
    Wrist,
    Hand,
    ThumbBase,
    ThumbMiddle,
    ThumbTip,
    IndexBase,
    IndexMiddle,
    IndexTip,
    LongBase,
    LongMiddle,
    LongTip,
    RingBase,
    RingMiddle,
    RingTip,
    LittleBase,
    LittleMiddle,
    LittleTip,
}
