using System.Diagnostics.CodeAnalysis;

namespace Ketterlin;

/// <summary>
/// Ranks items by a list, the earlier being the greater. An ascending sort gives nulls, then the listed items from
/// last to first, then the items that are not listed.
/// </summary>
/// <param name="order">Not copied: later changes to it take effect.</param>
public class ExplicitOrderComparer<T>(List<T> order) : IComparer<T>
{
    public List<T> Order = order;

    [SuppressMessage("Naming", "CA1725", Justification = "Callers know the parameters by these names.")]
    public int Compare(T? a, T? b) =>
        (a, b) switch
        {
            (null, null) => 0,
            (null, _) => -1,
            (_, null) => 1,
            _ => Math.Sign(Order.IndexOf(b) - Order.IndexOf(a)),
        };
}
