namespace PillDuel.Content;

/// <summary>Where things stand, in metres. The floor is at height 0, the table's centre above the origin, and the player looks along +Z.</summary>
internal static class Stage
{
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

/// <summary>One patient's side of the table. The opponent's is the player's, turned half round the table's centre.</summary>
internal sealed record Side(bool IsPlayers)
{
    private const int SlotCount = 5;
    private const float SlotSpacing = 0.16f;

    public static Side Player { get; } = new(IsPlayers: true);

    public static Side Opponent { get; } = new(IsPlayers: false);

    public IEnumerable<Vector3> Slots =>
        Enumerable.Range(0, SlotCount).Select(slot => OnTable((slot - SlotCount / 2) * SlotSpacing, -0.37f));

    /// <summary>Where a two-step item waits, at twice its size, clear of the pills and the slots.</summary>
    public Vector3 UseItemPlace => OnTable(0.57f, -0.33f);

    /// <summary>The foot of the console that carries the monitor and holds the item tray.</summary>
    public Vector3 Console => OnTable(-0.66f, -0.1f);

    /// <summary>From the console towards the middle of the table: the way that the item tray slides.</summary>
    public Vector3 Inwards => IsPlayers ? Vector3.Right : Vector3.Left;

    private Vector3 OnTable(float x, float z) => IsPlayers ? new(x, Stage.TableTop, z) : new(-x, Stage.TableTop, -z);
}
