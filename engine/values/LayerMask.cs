namespace Engine;

/// <summary>A set of the 32 layers, one bit each. Layer indices are taken modulo 32.</summary>
public record struct LayerMask
{
    public int Value;

    public LayerMask(int value) => Value = value;

    public static LayerMask Nothing => default;
    public static LayerMask Everything => new(~0);

    public static implicit operator int(LayerMask mask) => mask.Value;

    public static implicit operator LayerMask(int value) => new(value);

    public readonly bool Contains(int layer) => (Value & (1 << layer)) != 0;
}
