namespace PillDuel.Content;

/// <summary>A finger or the thumb of the right hand: wrist at the origin, fingers along +Z, palm down.</summary>
/// <param name="Lengths">Of its three bones, from the base outward.</param>
internal sealed record Digit(Bone Base, Placement Knuckle, Vector3 Lengths, float Radius)
{
    public static readonly Digit Thumb = new(Bone.ThumbBase, At(new(-17, -6, 20), 20, -44, 58), new(50, 38, 30), 10.5f);
    public static readonly Digit Index = new(Bone.IndexBase, At(new(-32, 1, 100), 0, -9, 4), new(52, 31, 24), 9.2f);
    public static readonly Digit Long = new(Bone.LongBase, At(new(-10, 4, 105), 0, -1, 0), new(57, 35, 25), 9.4f);
    public static readonly Digit Ring = new(Bone.RingBase, At(new(12, 2, 100), 0, 7, -4), new(53, 33, 24), 8.9f);
    public static readonly Digit Little = new(Bone.LittleBase, At(new(31, -2, 90), 0, 18, -10), new(42, 25, 21), 8);

    public static readonly Digit[] Fingers = [Index, Long, Ring, Little];
    public static readonly Digit[] All = [Thumb, .. Fingers];

    /// <summary>The bend of each joint in the modelled hand, in degrees.</summary>
    public static readonly Vector3 Relaxed = new(6, 12, 8);

    /// <summary>Its three joints and its very tip, with each joint bent towards the palm by so many degrees.</summary>
    public Placement[] Bent(Vector3 bends)
    {
        var first = Knuckle.Turned(bends.X);
        var second = first.Moved(0, 0, Lengths.X).Turned(bends.Y);
        var third = second.Moved(0, 0, Lengths.Y).Turned(bends.Z);
        return [first, second, third, third.Moved(0, 0, Lengths.Z)];
    }

    private static Placement At(Vector3 position, float pitch, float yaw, float roll) =>
        new Placement(position).Turned(pitch, yaw, roll);
}
