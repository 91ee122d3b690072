namespace Ketterlin;

/// <summary>The coloured name tags that an editor can draw on an object.</summary>
public enum SceneObjectLabelIcon
{
    Gray,
    Blue,
    Teal,
    Green,
    Yellow,
    Orange,
    Red,
    Purple,
}

/// <summary>The coloured marks that an editor can draw on an object.</summary>
public enum SceneObjectShapeIcon
{
    CircleGray,
    CircleBlue,
    CircleTeal,
    CircleGreen,
    CircleYellow,
    CircleOrange,
    CircleRed,
    CirclePurple,
    DiamondGray,
    DiamondBlue,
    DiamondTeal,
    DiamondGreen,
    DiamondYellow,
    DiamondOrange,
    DiamondRed,
    DiamondPurple,
}
