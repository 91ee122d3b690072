namespace Ketterlin;

/// <summary>The framework's own comparers, which are stored as a number and never built from bytes.</summary>
internal static class StockComparers
{
    private static readonly object[] _fixed =
    [
        StringComparer.Ordinal,
        StringComparer.OrdinalIgnoreCase,
        StringComparer.InvariantCulture,
        StringComparer.InvariantCultureIgnoreCase,
        ReferenceEqualityComparer.Instance,
    ];

    private static readonly Dictionary<Type, Type> _defaultProviders = new()
    {
        [typeof(IComparer<>)] = typeof(Comparer<>),
        [typeof(IEqualityComparer<>)] = typeof(EqualityComparer<>),
    };

    /// <summary>The candidates for a place of the declared type. Stored data relies on their order.</summary>
    public static object[] For(Type declared) =>
        declared.IsGenericType && _defaultProviders.TryGetValue(declared.GetGenericTypeDefinition(), out var provider)
            ? [.. _fixed, DefaultOf(provider.MakeGenericType(declared.GenericTypeArguments))]
            : _fixed;

    private static object DefaultOf(Type provider) => provider.GetProperty(nameof(Comparer<>.Default))!.GetValue(null)!;
}
