/*
 * Builds the meshes of the table as a list of Pieces, each a shape with a finish on it. Top and
 * Tray are modelled with the table's upper surface at height 0, and Pieces then lifts both by
 * Stage.TableTop. Legs is measured up from the floor, and the slot pads go to the places that
 * their Side gives. Pad is shared with the consoles, which use it for their lids and drawers.
 */
using Engine.Modelling;
using static PillDuel.Content.Hardware;

namespace PillDuel.Content;

/// <summary>The steel table, with the pill tray and both rows of item slots.</summary>
internal static class Table
{
    private const float Thickness = 0.045f;
    private const float Bevel = 0.012f;
    private const float SlotSide = 0.128f;

    private static readonly Vector2 _size = Stage.TableExtents * 2;
    private static readonly Vector2 _tray = Stage.TrayExtents * 2;

    public static IEnumerable<Piece> Pieces() =>
        [
            .. Top().Concat(Tray()).Placed(Vector3.Up * Stage.TableTop),
            Legs(),
            .. Slots(Side.Player),
            .. Slots(Side.Opponent),
        ];

    private static Piece[] Top()
    {
        // Lowering the slab by half its thickness puts its upper face at height 0, which the
        // tray's heights and the later lift rely on.
        var slab = Part.Box(_size.X, Thickness, _size.Y, Bevel, steps: 2).At(0, -Thickness / 2, 0);
        var rivet = Stud(0.006f).Turned(90, 0, 0);
        var rivets =
            rivet.Row(12, Vector3.Right * 0.148f).Row(2, Vector3.Forward * (_size.Y - 0.06f))
            + rivet.Row(7, Vector3.Forward * 0.148f).Row(2, Vector3.Right * (_size.X - 0.072f));
        return [Finish.Metal.On(0x949A9C, slab), Finish.Metal.On(Iron, rivets)];
    }

    private static Piece[] Tray()
    {
        const float RimHeight = 0.02f;
        // The floor is 0.01 larger than the tray each way, so its edges run under the rim and
        // leave no gap.
        var floor = Part.Quad(_tray.X + 0.01f, _tray.Y + 0.01f).MappedOnce().Turned(90, 0, 0);
        var rim = Frame(
            _tray.X,
            _tray.Y,
            0.012f,
            new(0.026f, 0),
            new(0.022f, RimHeight),
            new(0.005f, RimHeight),
            new(0, 0)
        );
        // Pieces adds Stage.TableTop afterwards, so subtracting it here leaves the floor at
        // Stage.TrayFloor in the room.
        return [Finish.TrayEnamel.On(floor.At(0, Stage.TrayFloor - Stage.TableTop, 0)), Finish.Metal.On(0xD8DCD8, rim)];
    }

    private static Piece Legs()
    {
        // The legs end at the underside of the slab, so a change of Thickness shortens them to
        // match.
        const float Length = Stage.TableTop - Thickness;
        var (x, z) = (Stage.TableExtents.X - 0.08f, Stage.TableExtents.Y - 0.08f);
        var leg = Part.Box(0.055f, Length, 0.055f, 0.008f).At(0, Length / 2, 0) + Part.Box(0.13f, 0.02f, 0.13f, 0.006f);
        return Finish.Paint.On(
            Green,
            leg.At(x, 0, 0).Row(2, Vector3.Forward * (2 * z)).Mirrored(),
            Part.Box(0.03f, 0.04f, 2 * z, 0.006f).At(x, 0.2f, 0).Mirrored(),
            Part.Box(2 * x + 0.03f, 0.04f, 2 * z + 0.03f, 0.006f).At(0, Length - 0.02f, 0)
        );
    }

    private static IEnumerable<Piece> Slots(Side side) =>
        side.Slots.SelectMany(place => Pad(SlotSide, side).Placed(place));

    /// <summary>A square of rubber for an item to stand on, edged in its patient's colour.</summary>
    public static Piece[] Pad(float size, Side side) =>
        [
            Finish.Paint.On(side.Livery, Square(size, 0.014f).At(0, Film, 0)),
            Finish.Matt.On(0x2C3434, Square(size - 0.009f, 0.01f).At(0, 2 * Film, 0)),
        ];

    /// <summary>
    /// Pad lays two of these at Film and 2 * Film, clear of the surface and of each other; a slot's
    /// are 0.128 and 0.119 wide, which leaves a coloured edge of 0.0045.
    /// </summary>
    private static Part Square(float size, float corner) => Part.Plate(Outline.Rectangle(size, size, corner));
}
