/*
 * Compares and hashes objects by their own methods once a bounded walk through the fields those
 * methods may visit has come to an end, and by identity otherwise. The walk keeps its own stack
 * instead of recursing, and takes each type's fields from a shared concurrent cache.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ketterlin;

/// <summary>
/// Objects' own equality, but identity where that would overflow the stack: tuples, records and structs hash and
/// compare themselves through their fields, and never return if those lead round in a circle.
/// </summary>
internal sealed class GuardedEquality : IEqualityComparer<object>
{
    /// <summary>
    /// The walk must find its stack empty within 1000 rounds, so 999 parts pass and 1000 do not.
    /// Nulls count, and so does a shared part each time it is reached.
    /// </summary>
    private const int MostParts = 1000;
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> _hashedFields = [];

    public static GuardedEquality Instance { get; } = new();

    public static bool IsSafeToHash(object? value)
    {
        var waiting = new Stack<object?>([value]);
        for (var parts = 0; parts < MostParts; parts++)
        {
            if (!waiting.TryPop(out var part))
            {
                return true;
            }

            foreach (var field in part is null ? [] : _hashedFields.GetOrAdd(part.GetType(), FindHashedFields))
            {
                waiting.Push(field.GetValue(part));
            }
        }

        return false;
    }

    bool IEqualityComparer<object>.Equals(object? x, object? y) =>
        ReferenceEquals(x, y) || (IsSafeToHash(x) && IsSafeToHash(y) && Equals(x, y));

    /// <summary>
    /// An object that fails the check equals nothing but itself, so its identity hash agrees with
    /// Equals.
    /// </summary>
    public int GetHashCode(object obj) => IsSafeToHash(obj) ? obj.GetHashCode() : RuntimeHelpers.GetHashCode(obj);

    private static FieldInfo[] FindHashedFields(Type type)
    {
        var isRecord = type.GetMethod(nameof(GetHashCode), Type.EmptyTypes)!
            .IsDefined(typeof(CompilerGeneratedAttribute));
        // Other classes count as leaves, which ends a circle that runs through them. Dropping
        // primitive fields also stops the walk at an int, whose own field is again an int.
        return isRecord || type.IsValueType || type.IsTypeOf<ITuple>()
            ? [.. type.GetFieldsIncludingParentTypes(InstanceFields).Where(field => !field.FieldType.IsPrimitive)]
            : [];
    }
}
