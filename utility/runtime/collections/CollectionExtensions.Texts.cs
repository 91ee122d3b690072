/*
 * Joins the elements of a sequence into one text; the shorter overloads pick a separator or
 * replace objects by their names, and the last one does the joining.
 */
using System.Collections;
using System.Globalization;

namespace Ketterlin;

public static partial class CollectionExtensions
{
    /// <summary>The elements' texts, separated by commas or line breaks; "NO ELEMENTS" when there are none.</summary>
    public static string GetElementsAsString(this IEnumerable source, bool oneLine = true) =>
        source.Cast<object?>().GetElementsAsString(oneLine ? ", " : "\n");

    public static string GetElementNamesAsString(this IEnumerable<EngineObject> source, bool oneLine = true) =>
        source.Select(element => element.Name).GetElementsAsString(oneLine);

    public static string GetElementsAsString<T>(
        this IEnumerable<T> source,
        string seperator,
        Func<T, string?>? toStringFunction = null
    )
    {
        toStringFunction ??= element => Convert.ToString(element, CultureInfo.InvariantCulture);
        var text = string.Concat(source.Select(element => toStringFunction(element) + seperator));
        // A separator follows each text, so the final one is cut off: "a, b, " becomes "a, b". A
        // lone null element gives ", " and hence an empty text, not the message.
        return text.Length == 0 ? "NO ELEMENTS" : text[..^seperator.Length];
    }
}
