/*
 * Keeps the number while disabled, so callers must check Enabled themselves before using Value; a
 * default instance is disabled and holds zero.
 */
namespace Ketterlin;

/// <summary>A number that can be switched off.</summary>
[Serializable]
public struct BoolFloatPair(bool enabled, float floatValue)
{
    [Serialised]
    private bool _enabled = enabled;

    [Serialised]
    private float _value = floatValue;

    public bool Enabled
    {
        readonly get => _enabled;
        set => _enabled = value;
    }

    public float Value
    {
        readonly get => _value;
        set => _value = value;
    }
}
