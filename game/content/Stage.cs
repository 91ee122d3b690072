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

/// <summary>One patient's side of the table. The opponent's slots are the player's, turned half round its centre.</summary>
internal sealed record Side(bool IsPlayers)
{
    private const int SlotCount = 5;
    private const float SlotSpacing = 0.16f;

    public static Side Player { get; } = new(IsPlayers: true);

    public static Side Opponent { get; } = new(IsPlayers: false);

    public IEnumerable<Vector3> Slots =>
        Enumerable.Range(0, SlotCount).Select(slot => OnTable((slot - SlotCount / 2) * SlotSpacing, -0.37f));

    /// <summary>The colour of this patient's monitor.</summary>
    public Colour Phosphor => Colour.FromHex(IsPlayers ? 0xFFC25Eu : 0x6FDCE0u);

    /// <summary>The same colour as paint, on everything else that is his: console, cable and slots.</summary>
    public Colour Livery => Colour.FromHex(IsPlayers ? 0xB08C48u : 0x548C8Cu);

    /// <summary>
    /// Where a two-step item waits, enlarged, clear of the pills and the slots. The opponent's is on top of his
    /// console, since the consoles would hide his corners of the table.
    /// </summary>
    public Vector3 UseItemPlace => IsPlayers ? OnTable(0.495f, -0.41f) : Console + Vector3.Up * Cabinet.Height;

    /// <summary>The foot of the cabinet that holds the item tray. The two stand face to face across the pill tray.</summary>
    public Vector3 Console => new Vector3(0, Stage.TableTop, 0.135f) - Inwards * 0.615f;

    /// <summary>From the console towards the middle of the table: the way that the item tray slides.</summary>
    public Vector3 Inwards => IsPlayers ? Vector3.Right : Vector3.Left;

    private Vector3 OnTable(float x, float z) => IsPlayers ? new(x, Stage.TableTop, z) : new(-x, Stage.TableTop, -z);
}
