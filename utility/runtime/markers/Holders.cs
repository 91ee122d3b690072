using System.Diagnostics.CodeAnalysis;

namespace Ketterlin;

/// <summary>Base of a block of settings that can be switched off. Tests as true when present and switched on.</summary>
[Serializable]
public abstract class OptionalSettings
{
    public bool Enabled;

    public static implicit operator bool([NotNullWhen(true)] OptionalSettings? settings) =>
        settings is { Enabled: true };
}

/// <summary>A date and time that design data holds in its 64-bit form.</summary>
[Serializable]
public sealed class SerializableDateTime(long binary)
{
    [Serialised]
    private readonly long _binary = binary;

    public SerializableDateTime()
        : this(0) { }

    public DateTime DateTime => DateTime.FromBinary(_binary);
}

/// <summary>Names a template by its asset GUID.</summary>
[Serializable]
public sealed class TemplateGUID
{
    public string? GUID;
}
