namespace Ketterlin;

/// <summary>A cube coordinate on a grid of pointy-top hexes: X grows eastwards, Z northwards, and the three sum to zero.</summary>
public readonly struct HexCoordinate(int x, int y, int z) : IEquatable<HexCoordinate>
{
    /// <summary>From the centre to a corner of a regular hex that is one unit wide.</summary>
    public const float SIZE_FACTOR = 0.57735026f;

    private const float SquareRootThree = 1.7320508f;
    private const uint FnvOffsetBasis = 2166136261;
    private const uint FnvPrime = 16777619;

    private readonly int _x = x;
    private readonly int _y = y;
    private readonly int _z = z;

    public HexCoordinate(HexCoordinate coordinate)
        : this(coordinate._x, coordinate._y, coordinate._z) { }

    /// <summary>Clockwise from east.</summary>
    public enum Direction
    {
        East,
        SouthEast,
        SouthWest,
        West,
        NorthWest,
        NorthEast,
    }

    public static HexCoordinate Zero => default;
    public static HexCoordinate East => new(1, -1, 0);
    public static HexCoordinate SouthEast => new(1, 0, -1);
    public static HexCoordinate SouthWest => new(0, 1, -1);
    public static HexCoordinate West => new(-1, 1, 0);
    public static HexCoordinate NorthWest => new(-1, 0, 1);
    public static HexCoordinate NorthEast => new(0, -1, 1);

    public int X => _x;
    public int Y => _y;
    public int Z => _z;

    /// <summary>The width of a hex, and the factor by which it is squashed vertically.</summary>
    internal static Vector2 DefaultDimensions => new(1, 0.66f);

    public static HexCoordinate operator +(HexCoordinate a, HexCoordinate b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static HexCoordinate operator -(HexCoordinate a, HexCoordinate b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public static HexCoordinate operator *(HexCoordinate a, HexCoordinate b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);

    public static HexCoordinate operator /(HexCoordinate a, HexCoordinate b) => new(a.X / b.X, a.Y / b.Y, a.Z / b.Z);

    public static HexCoordinate operator *(HexCoordinate a, int factor) =>
        new(a.X * factor, a.Y * factor, a.Z * factor);

    public static HexCoordinate operator /(HexCoordinate a, int divisor) =>
        new(a.X / divisor, a.Y / divisor, a.Z / divisor);

    public static bool operator ==(HexCoordinate a, HexCoordinate b) => a.Equals(b);

    public static bool operator !=(HexCoordinate a, HexCoordinate b) => !a.Equals(b);

    public static HexCoordinate FromCartesian(Vector2 position) => FromCartesian(position, DefaultDimensions);

    /// <summary>The hex that holds a position.</summary>
    public static HexCoordinate FromCartesian(Vector2 position, Vector2 hexDimensions)
    {
        var x = (position.X / hexDimensions.X * SquareRootThree / 3 - position.Y / 3 / hexDimensions.Y) / SIZE_FACTOR;
        var z = 2 * position.Y / 3 / SIZE_FACTOR / hexDimensions.Y;
        var exact = new Vector3(x, -x - z, z);
        var rounded = exact.RoundedToInt();

        // Rounding may break the zero sum; the component that moved most is worked out from the others.
        var error = (exact - rounded).Abs();
        var worst =
            error.X > error.Y && error.X > error.Z ? 0
            : error.Y > error.Z ? 1
            : 2;
        rounded[worst] -= rounded.X + rounded.Y + rounded.Z;
        return new(rounded.X, rounded.Y, rounded.Z);
    }

    /// <summary>The centre of the hex that holds a position.</summary>
    public static Vector2 SnapToHex(Vector2 cartesianPosition) => FromCartesian(cartesianPosition).GetCartesian();

    public Vector2 GetCartesian() => GetCartesian(DefaultDimensions);

    /// <summary>The centre of this hex.</summary>
    public Vector2 GetCartesian(Vector2 hexDimensions) =>
        new(hexDimensions.X * (X + Z / 2f) * SquareRootThree * SIZE_FACTOR, hexDimensions.Y * (Z * 1.5f) * SIZE_FACTOR);

    /// <summary>In the order of <see cref="Direction"/>.</summary>
    public HexCoordinate[] GetNeighbours() =>
        [this + East, this + SouthEast, this + SouthWest, this + West, this + NorthWest, this + NorthEast];

    public HexCoordinate GetCoordinateInDirection(Direction direction) =>
        direction switch
        {
            Direction.East => this + East,
            Direction.SouthEast => this + SouthEast,
            Direction.SouthWest => this + SouthWest,
            Direction.West => this + West,
            Direction.NorthWest => this + NorthWest,
            Direction.NorthEast => this + NorthEast,
            _ => throw new EngineException("Direction does not exist? What is life?"),
        };

    /// <summary>Includes this one. Ordered by X, then Y.</summary>
    public List<HexCoordinate> GetCoordinatesInRadius(int radius)
    {
        var coordinates = new List<HexCoordinate>(radius * 6);
        for (var dx = -radius; dx <= radius; dx++)
        {
            for (var dy = Math.Max(-radius, -dx - radius); dy <= Math.Min(radius, -dx + radius); dy++)
            {
                coordinates.Add(this + new HexCoordinate(dx, dy, -dx - dy));
            }
        }

        return coordinates;
    }

    /// <summary>The number of steps from hex to hex.</summary>
    public int DistanceTo(HexCoordinate coordinate)
    {
        var offset = coordinate - this;
        return Math.Max(Math.Abs(offset.X), Math.Max(Math.Abs(offset.Y), Math.Abs(offset.Z)));
    }

    /// <param name="rotations">Sixths of a turn, clockwise if positive.</param>
    public HexCoordinate RotatedAround(HexCoordinate point, int rotations)
    {
        var offset = this - point;
        for (var step = MathUtils.WrapIndex(rotations, 6); step > 0; step--)
        {
            offset = new(-offset.Y, -offset.Z, -offset.X);
        }

        return point + offset;
    }

    public bool Equals(HexCoordinate other) => (X, Y, Z) == (other.X, other.Y, other.Z);

    public override bool Equals(object? obj) => obj is HexCoordinate other && Equals(other);

    public override int GetHashCode()
    {
        return (int)Mix(Mix(Mix(FnvOffsetBasis, X), Y), Z);

        static uint Mix(uint hash, int value) => unchecked((hash * FnvPrime) ^ (uint)value);
    }

    public override string ToString() => FormattableString.Invariant($"({X}, {Y}, {Z})");
}
