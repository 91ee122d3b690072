using System.Collections;

namespace PillDuel;

/// <summary>Plays the patient on its own object by fixed rules, through the same operations as the player's presses.</summary>
internal sealed partial class EnemyAI : SingletonBehaviour<EnemyAI>
{
    private const int LowTolerance = 2;

    /// <summary>Stands for the best tolerance among no pills: lower than that of any kind.</summary>
    private const int NoPillTolerance = -10;

    private static readonly WaitSeconds _think = new(1.5f);
    private static readonly WaitSeconds _pause = new(1);

    private Unit _assignedUnit = null!;

    private static IReadOnlyList<Pill> Table => PillManager.Instance.CurrentPills;

    public void EnemyDecisions() => StartRoutine(EnemyDecisionsRoutine());

    public void EnemyChooseItem() => StartRoutine(EnemyChooseItemRoutine());

    /// <summary>A turn: items first, then a pill unless the items have ended the turn.</summary>
    public IEnumerator EnemyDecisionsRoutine()
    {
        yield return _think;
        yield return UseItemsRoutine();

        if (RoundManager.Instance.IsEnemysTurn)
        {
            PreferredPills().ChooseRandom().ChoosePill();
        }

        RoundManager.Instance.SetAnimationPlaying(false);
    }

    /// <summary>Takes two offers at random, as far as there are any.</summary>
    public IEnumerator EnemyChooseItemRoutine()
    {
        yield return _think;
        TakeAnyOffer();
        yield return _pause;
        TakeAnyOffer();
    }

    /// <summary>Whether tolerance is low and one of the pills is of a kind that raises it.</summary>
    public bool NeedAndCanTakeTolerance(IReadOnlyList<Pill> currentPillOptions) =>
        _assignedUnit.CurrentTolerance <= LowTolerance && currentPillOptions.Any(RaisesTolerance);

    /// <summary>Whether some kind among the pills has no killer left.</summary>
    public bool KillerPillsBeenTaken(IReadOnlyList<Pill> currentPillOptions) =>
        NonKillerPillOptions(currentPillOptions).Count > 0;

    /// <summary>The pills of every kind that has no killer left, kind by kind. This reads the pills' hidden truth.</summary>
    public List<Pill> NonKillerPillOptions(IReadOnlyList<Pill> currentPillOptions) =>
        [
            .. currentPillOptions
                .GroupBy(pill => pill.AssignedPillData)
                .Where(kind => !kind.Any(pill => pill.IsKillerPill))
                .SelectMany(kind => kind),
        ];

    public int HighestSafePillTolerance() => HighestTolerance(_assignedUnit.KnownSafePills);

    public int HighestPillTolerance() => HighestTolerance(Table);

    protected override void OnStart() =>
        _assignedUnit =
            GetComponent<Unit>() ?? throw new InvalidOperationException($"There is no patient on: {SceneObject.Path}");

    private static bool RaisesTolerance(Pill pill) => pill.AssignedPillData.toleranceInfluence > 0;

    private static int HighestTolerance(IEnumerable<Pill> pills) =>
        pills.Select(pill => pill.AssignedPillData.toleranceInfluence).Append(NoPillTolerance).Max();

    /// <summary>The best group of pills to swallow from, by a fixed order of preference.</summary>
    private IReadOnlyList<Pill> PreferredPills()
    {
        Pill[] unsuspected = [.. Table.Except(_assignedUnit.KnownKillerPills)];
        IReadOnlyList<Pill>[] preferences =
        [
            _assignedUnit.KnownSafePills,
            NeedAndCanTakeTolerance(Table) ? [.. unsuspected.Where(RaisesTolerance)] : [],
            NonKillerPillOptions(Table),
            unsuspected,
            Table,
        ];
        return preferences.First(pills => pills.Count > 0);
    }

    private void TakeAnyOffer()
    {
        if (_assignedUnit.ItemOptions.Count > 0)
        {
            _assignedUnit.ItemOptions.ChooseRandom().ChooseItem();
        }
    }
}
