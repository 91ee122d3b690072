using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// The behaviours that want one hook. Additions and removals take effect in <see cref="Refresh"/>, so the hooks may
/// enable, disable and destroy what they like while the list is being walked.
/// </summary>
internal sealed class BehaviourList(Hook hook)
{
    private readonly List<Behaviour> _listed = [];
    private readonly List<Behaviour> _arrivals = [];
    private readonly int _bit = 1 << (int)hook;

    public void Add(Behaviour behaviour)
    {
        if ((behaviour.ListedHooks & _bit) == 0)
        {
            behaviour.ListedHooks |= _bit;
            _arrivals.Add(behaviour);
        }
    }

    /// <summary>The behaviours by execution order and then by arrival; valid until the next call.</summary>
    public ReadOnlySpan<Behaviour> Refresh()
    {
        foreach (var arrival in _arrivals)
        {
            _listed.InsertByExecutionOrder(arrival);
        }

        _arrivals.Clear();
        DropLeavers();
        return CollectionsMarshal.AsSpan(_listed);
    }

    private void DropLeavers()
    {
        var kept = 0;
        for (var index = 0; index < _listed.Count; index++)
        {
            var behaviour = _listed[index];
            if (behaviour.IsActiveAndEnabled && !(hook == Hook.Start && behaviour.HasStarted))
            {
                _listed[kept++] = behaviour;
            }
            else
            {
                behaviour.ListedHooks &= ~_bit;
            }
        }

        _listed.RemoveRange(kept, _listed.Count - kept);
    }
}

internal static class ExecutionOrdering
{
    /// <summary>Inserts behind every behaviour, from <paramref name="first"/> on, whose order is not higher.</summary>
    public static void InsertByExecutionOrder(this List<Behaviour> behaviours, Behaviour behaviour, int first = 0)
    {
        var index = behaviours.Count;
        while (index > first && behaviours[index - 1].ExecutionOrder > behaviour.ExecutionOrder)
        {
            index--;
        }

        behaviours.Insert(index, behaviour);
    }
}
