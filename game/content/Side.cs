namespace PillDuel.Content;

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
