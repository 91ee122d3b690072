namespace PillDuel.Content;

/// <summary>Where things stand, in metres. The floor is at height 0, the table's centre above the origin, and the player looks along +Z.</summary>
internal static class Stage
{
    /// <summary>Props and patients are modelled in millimetres.</summary>
    public const float Millimetre = 0.001f;

    public const float TableTop = 0.75f;

    /// <summary>Half the table's width and depth.</summary>
    public static readonly Vector2 TableExtents = new(0.85f, 0.62f);

    /// <summary>Half the width and depth of the inside of the pill tray.</summary>
    public static readonly Vector2 TrayExtents = new(0.42f, 0.26f);

    /// <summary>The surface that pills and bottles rest on.</summary>
    public const float TrayFloor = TableTop + 0.004f;

    /// <summary>
    /// How far a container's origin is above the tray. Pills appear 0.15 from it in any direction, so it must be further
    /// than that plus a pill's length from the floor and from every wall.
    /// </summary>
    public const float ContainerHeight = 0.215f;

    public static readonly Vector3[] ContainerPlaces =
    [
        new(0, TrayFloor + ContainerHeight, -0.04f),
        new(-0.2f, TrayFloor + ContainerHeight, 0.02f),
        new(0.2f, TrayFloor + ContainerHeight, 0.02f),
    ];

    /// <summary>No item is wider, deeper or taller than this until it is used.</summary>
    public const float ItemSize = 0.12f;

    public static readonly Vector3 Lamp = new(0, 1.95f, 0.05f);
}
