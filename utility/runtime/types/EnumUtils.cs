using System.Diagnostics.CodeAnalysis;

namespace Ketterlin;

public static class EnumUtils
{
    private static Dictionary<Type, int>? _enumLengths;

    /// <summary>The number of declared constants: two names for one number count twice.</summary>
    public static int GetCount(Type enumType)
    {
        _enumLengths ??= [];
        if (!_enumLengths.TryGetValue(enumType, out var count))
        {
            _enumLengths[enumType] = count = Enum.GetValues(enumType).Length;
        }

        return count;
    }

    /// <inheritdoc cref="GetCount(Type)"/>
    public static int GetCount<T>()
        where T : Enum => GetCount(typeof(T));

    /// <summary>Parses case-sensitively and never throws, not even for a type that is no enumeration.</summary>
    public static bool TryParse(Type? enumType, string? enumName, [NotNullWhen(true)] out object? enumObject)
    {
        enumObject = null;
        return enumType is { IsEnum: true } && Enum.TryParse(enumType, enumName, out enumObject);
    }

    [StartUp(StartUpStage.Earliest)]
    [SuppressMessage("CodeQuality", "IDE0051", Justification = "The engine calls start-up hooks.")]
    private static void Init() => _enumLengths = null;
}
