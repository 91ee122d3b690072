/*
 * Works on the numeric order of the compass enums, which run clockwise from 0. Turning adds to the
 * value and wraps it, while conversions check it first. Four-way directions become vectors and
 * angles by way of their eight-way equals, so both kinds share one table and one formula.
 */
namespace Ketterlin;

/// <summary>Turns and converts compass directions. A conversion rejects a value that is no direction.</summary>
public static class CardinalExtensions
{
    /// <summary>
    /// Both counts serve as wrap lengths and as bounds in Checked, so they must match the enums.
    /// </summary>
    internal const int Cardinal4Count = 4;
    internal const int Cardinal8Count = 8;

    /// <summary>
    /// Gives the diagonals unit length: 0.707^2 + 0.707^2 is about 1.
    /// </summary>
    private const float Diagonal = MathUtils.SQUARE_ROOT_TWO / 2;

    /// <summary>
    /// Indexed by Cardinal8, so the order must follow that enum.
    /// </summary>
    private static readonly Vector2[] _vectors =
    [
        Vector2.Up,
        new(Diagonal, Diagonal),
        Vector2.Right,
        new(Diagonal, -Diagonal),
        Vector2.Down,
        new(-Diagonal, -Diagonal),
        Vector2.Left,
        new(-Diagonal, Diagonal),
    ];

    /// <summary>
    /// Stays in range without wrapping: Left, 3, becomes Right, 1.
    /// </summary>
    public static Cardinal4 Reverse(this Cardinal4 cardinal) => cardinal < Cardinal4.Down ? cardinal + 2 : cardinal - 2;

    public static Cardinal4 RotatedClockwise(this Cardinal4 cardinal, int rotations = 1) =>
        (Cardinal4)MathUtils.WrapIndex((int)cardinal + rotations, Cardinal4Count);

    public static Cardinal8 RotatedClockwise(this Cardinal8 cardinal, int rotations = 1) =>
        (Cardinal8)MathUtils.WrapIndex((int)cardinal + rotations, Cardinal8Count);

    /// <summary>
    /// One turn from Up passes -1 to WrapIndex.
    /// </summary>
    public static Cardinal4 RotatedAntiClockwise(this Cardinal4 cardinal, int rotations = 1) =>
        cardinal.RotatedClockwise(-rotations);

    public static Cardinal8 RotatedAntiClockwise(this Cardinal8 cardinal, int rotations = 1) =>
        cardinal.RotatedClockwise(-rotations);

    public static Vector2 ToVector(this Cardinal4 cardinal) => cardinal.ToCardinal8().ToVector();

    public static Vector2 ToVector(this Cardinal8 cardinal) => _vectors[Checked((int)cardinal, Cardinal8Count)];

    public static Vector3 ToVector3XZ(this Cardinal4 cardinal) => cardinal.ToVector().ToVector3XZ();

    public static Vector3 ToVector3XZ(this Cardinal8 cardinal) => cardinal.ToVector().ToVector3XZ();

    /// <summary>A diagonal turns anticlockwise.</summary>
    public static Cardinal4 ToCardinal4(this Cardinal8 cardinal) =>
        (Cardinal4)(Checked((int)cardinal, Cardinal8Count) / 2);

    /// <summary>
    /// Right, 1, becomes East, 2; odd values are the diagonals.
    /// </summary>
    public static Cardinal8 ToCardinal8(this Cardinal4 cardinal) =>
        (Cardinal8)(Checked((int)cardinal, Cardinal4Count) * 2);

    /// <summary>Degrees clockwise from up.</summary>
    public static float Angle(this Cardinal4 cardinal) => cardinal.ToCardinal8().Angle();

    /// <summary>Degrees clockwise from north.</summary>
    public static float Angle(this Cardinal8 cardinal) =>
        Checked((int)cardinal, Cardinal8Count) * MathUtils.FullTurn / Cardinal8Count;

    public static bool IsDiagonal(this Cardinal8 cardinal) =>
        cardinal is Cardinal8.NorthEast or Cardinal8.SouthEast or Cardinal8.SouthWest or Cardinal8.NorthWest;

    /// <summary>
    /// An enum can hold any integer through a cast, hence the check.
    /// </summary>
    private static int Checked(int cardinal, int count) =>
        cardinal >= 0 && cardinal < count ? cardinal : throw new ArgumentException(null, nameof(cardinal));
}
