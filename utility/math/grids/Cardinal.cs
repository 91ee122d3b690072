namespace Ketterlin;

/// <summary>Clockwise from up.</summary>
public enum Cardinal4
{
    Up,
    Right,
    Down,
    Left,
}

/// <summary>Clockwise from north, which is up.</summary>
public enum Cardinal8
{
    North,
    NorthEast,
    East,
    SouthEast,
    South,
    SouthWest,
    West,
    NorthWest,
}
