/*
 * Checks conditions while debugging and logs collections. An assertion works out a bool and passes
 * it to Check, which throws when it is false, with the caller's text or a standard reason. A
 * caller built without the DEBUG symbol drops the whole call, arguments included, so these must
 * not do work that the program needs. TextOf writes values for the messages, the log and the drawn
 * labels.
 */
using System.Collections;
using System.Diagnostics;
using System.Globalization;

namespace Ketterlin;

/// <summary>
/// Assertions, and drawing over the game's view for one frame. Calls to either are compiled only into Debug builds of
/// the caller. A failed assertion raises an <see cref="EngineException"/>.
/// </summary>
public static partial class DebugUtils
{
    private const string DebugBuild = "DEBUG";
    private const string OutOfRange = "value not in range: ";
    private const string NotAnEnum = "Type is not an enum!";

    [Conditional(DebugBuild), HideInCallstack]
    public static void AssertIsEnumType(Type type, string? errorMessage = null) =>
        Check(type.IsEnum, errorMessage, NotAnEnum);

    [Conditional(DebugBuild), HideInCallstack]
    public static void AssertIsEnumType<T>(string? errorMessage = null) =>
        Check(typeof(T).IsEnum, errorMessage, NotAnEnum);

    /// <summary>
    /// Both ends are allowed. NaN fails, as its comparisons are false.
    /// </summary>
    [Conditional(DebugBuild), HideInCallstack]
    public static void AssertNormalized(float value, string? errorMessage = null) =>
        Check(value is >= 0 and <= 1, errorMessage, "value not normalized: ", value);

    /// <summary>
    /// Three elements allow the indices 0 to 2, and an empty collection allows none.
    /// </summary>
    [Conditional(DebugBuild), HideInCallstack]
    public static void AssertValidIndex<T>(int index, IReadOnlyCollection<T> list, string? errorMessage = null) =>
        Check(index >= 0 && index < list.Count, errorMessage, "index is invalid: ", index);

    [Conditional(DebugBuild), HideInCallstack]
    public static void AssertNotEmpty<T>(IReadOnlyCollection<T> collection, string? errorMessage = null) =>
        Check(collection.Count > 0, errorMessage, "list is empty.");

    [Conditional(DebugBuild), HideInCallstack]
    public static void AssertInRange(float value, float lowerBound, float upperBound, string? errorMessage = null) =>
        Check(value >= lowerBound && value <= upperBound, errorMessage, OutOfRange, value);

    [Conditional(DebugBuild), HideInCallstack]
    public static void AssertInRange(int value, int lowerBound, int upperBound, string? errorMessage = null) =>
        Check(value >= lowerBound && value <= upperBound, errorMessage, OutOfRange, value);

    /// <summary>Logs the elements as one message, or as one each. This works in every build.</summary>
    [HideInCallstack]
    public static void LogCollection(IEnumerable collection, bool oneLine = true)
    {
        var texts = collection.Cast<object?>().Select(TextOf);
        if (oneLine)
        {
            // Joining no elements would give one empty text, and the message for an empty
            // collection would never appear; hence the empty array in that case.
            texts = texts.ToArray() is [_, ..] all ? [string.Join(", ", all)] : [];
        }

        foreach (var text in texts.DefaultIfEmpty("Empty collection."))
        {
            Log.Info(text);
        }
    }

    [HideInCallstack]
    private static void Check(bool holds, string? errorMessage, string reason) =>
        Check(holds, errorMessage, reason, "");

    /// <summary>
    /// Carries no Conditional attribute: with one, a Release build of this library would drop the
    /// calls inside the assertions, and a debugging caller's checks would test nothing. The value
    /// is turned into text only on failure.
    /// </summary>
    [HideInCallstack]
    private static void Check<T>(bool holds, string? errorMessage, string reason, T value)
    {
        if (!holds)
        {
            throw new EngineException(
                errorMessage is null ? $"Assert failed, {reason}{TextOf(value)}" : $"Assert failed: {errorMessage}"
            );
        }
    }

    /// <summary>
    /// The invariant culture writes 1.5 with a point on every machine.
    /// </summary>
    private static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
