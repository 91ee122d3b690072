namespace PillDuel.Content;

/// <summary>Landmarks of the right half of the face, in millimetres from <see cref="Skeleton.Skull"/>.</summary>
internal static class Face
{
    public const float EyeRadius = 23;

    public static readonly Vector3 Eye = new(39, 0, 69);
    public static readonly Vector3 Brow = new(34, 38, 98);
    public static readonly Vector3 Ear = new(88, -18, -8);
    public static readonly Vector3 NoseTip = new(0, -52, 131);
    public static readonly Vector3 Mouth = new(0, -97, 100);
    public static readonly Vector3 MouthCorner = new(33, -103, 84);
    public static readonly Vector3 Chin = new(0, -143, 73);
    public static readonly Vector3 JawHinge = new(0, -52, -8);
}
