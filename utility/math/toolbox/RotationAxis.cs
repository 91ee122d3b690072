namespace Ketterlin;

/// <summary>A local axis of a rotation.</summary>
public enum RotationAxis
{
    X,
    Y,
    Z,
}
