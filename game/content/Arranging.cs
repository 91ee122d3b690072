using Engine.Modelling;

namespace PillDuel.Content;

/// <summary>Shorthands for colouring, turning and repeating parts and pieces.</summary>
internal static class Arranging
{
    /// <summary>Moves pieces that were modelled about the origin to their place.</summary>
    public static IEnumerable<Piece> Placed(this IEnumerable<Piece> pieces, Vector3 at, Vector3 turned = default) =>
        pieces.Select(piece => piece.Turned(Quaternion.FromEuler(turned)).At(at));

    public static Part Painted(this Part part, uint rgb) => part.Tinted(Colour.FromHex(rgb));

    /// <summary>Turns what was modelled facing up, or about the Y axis, to face the player.</summary>
    public static Part Upright(this Part part) => part.Turned(-90, 0, 0);

    /// <summary>Turns what was modelled along the Y axis to lie along X.</summary>
    public static Part Sideways(this Part part) => part.Turned(0, 0, -90);

    /// <summary>The part repeated evenly about the Y axis.</summary>
    public static Part Around(this Part part, int count) =>
        Part.Join(Enumerable.Range(0, count).Select(index => part.Turned(0, 360f * index / count, 0)));

    /// <summary>Copies of a part, evenly spaced and centred on it.</summary>
    public static Part Row(this Part part, int count, Vector3 step) =>
        Part.Join(Enumerable.Range(0, count).Select(index => part.At(step * (index - (count - 1) / 2f))));

    /// <summary>A copy of a part at each corner of an upright rectangle about it.</summary>
    public static Part AtCorners(this Part part, float width, float height) =>
        part.Row(2, Vector3.Right * width).Row(2, Vector3.Up * height);
}
