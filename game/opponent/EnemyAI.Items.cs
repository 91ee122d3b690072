/*
 * Spends the opponent's items at the start of its turn, before it swallows a pill. UseItemsRoutine
 * runs the steps in a fixed order, and each decides afresh from the table, the unit's known pills
 * and its tolerance, so a drug test can inform the hammer, skip and vaccine choices after it.
 * Every item goes through Use, which takes it from the unit's chosen items and hands it to the
 * item manager.
 */
using System.Collections;

namespace PillDuel;

internal sealed partial class EnemyAI
{
    private const int VaccineTolerance = 3;
    private const int SkipsInTen = 8;
    private const int FewestPillsWorthTesting = 2;

    private static ItemManager Items => ItemManager.Instance;

    private IReadOnlyList<Item> PlayersItems => UnitManager.Instance.OtherUnit(_assignedUnit)?.ChosenItems ?? [];

    /// <summary>
    /// An empty table counts too, since it has no kind without a killer. With one pill left, this
    /// holds only if that pill is a killer.
    /// </summary>
    private bool IsOnlyAKillerLeft => !KillerPillsBeenTaken(Table) && Table.Count <= 1;

    /// <summary>With one known killer among three pills, smashing another leaves one to swallow and the killer for the player.</summary>
    private bool CanLeavePlayerTheKiller => _assignedUnit.KnownKillerPills.Count == 1 && Table.Count == 3;

    private bool WantsToSkip =>
        _assignedUnit.KnownSafePills.Count == 0
        || (
            _assignedUnit.CurrentTolerance <= LowTolerance
            && HighestSafePillTolerance() < 0
            && !KillerPillsBeenTaken(Table)
        )
        || IsOnlyAKillerLeft;

    /// <summary>
    /// With no known safe pill the highest safe tolerance is -10, which passes the test below zero.
    /// The last condition then needs every pill on the table to lower tolerance.
    /// </summary>
    private bool WantsVaccine =>
        _assignedUnit is { HasVaccine: false, CurrentTolerance: <= VaccineTolerance }
        && HighestSafePillTolerance() < 0
        && HighestPillTolerance() < 0;

    /// <summary>Uses at most one copy cat, one drug test and one hammer, and then either a skip or a vaccine.</summary>
    public IEnumerator UseItemsRoutine()
    {
        if (Items.HasCopyCat(_assignedUnit))
        {
            yield return ConsiderCopying();
        }

        if (Items.HasDrugTest(_assignedUnit))
        {
            yield return ConsiderTesting();
        }

        if (Items.HasHammer(_assignedUnit) && (CanLeavePlayerTheKiller || IsOnlyAKillerLeft))
        {
            yield return Smash();
        }

        // Smashing the last pill has ended the round.
        if (!RoundManager.Instance.IsEnemysTurn)
        {
            yield break;
        }

        // The roll is made only when a skip is held and wanted. If it fails, the vaccine is still
        // considered.
        if (Items.HasSkip(_assignedUnit) && WantsToSkip && GlobalRandom.Range(0, 10) < SkipsInTen)
        {
            yield return Use(ItemData.Skip);
        }
        else if (Items.HasVaccine(_assignedUnit) && WantsVaccine)
        {
            yield return Use(ItemData.Vaccine);
        }
    }

    /// <summary>Spends a copy cat on one of the player's items of the kind <paramref name="copyItem"/>.</summary>
    public IEnumerator CopyItemRoutine(ItemData copyItem)
    {
        yield return Use(ItemData.CopyCat);
        yield return _pause;
        yield return _assignedUnit.StartRoutine(
            _assignedUnit.CopyItem(AnyOfKind(PlayersItems, copyItem), _assignedUnit)
        );
        yield return _pause;
    }

    private static Item AnyOfKind(IEnumerable<Item> items, ItemData kind) =>
        items.Where(item => item.AssignedItemData == kind).ToList().ChooseRandom();

    private IEnumerator ConsiderCopying()
    {
        if (PlayersItems.Count > 0)
        {
            // Only the kind is passed on, and the item is drawn again within it. A kind the player
            // holds twice is therefore twice as likely.
            yield return CopyItemRoutine(PlayersItems.ChooseRandom().AssignedItemData);
        }

        yield return _pause;
    }

    private IEnumerator ConsiderTesting()
    {
        // Low tolerance with a raising pill on the table rules out a safe choice, even if some
        // kind has lost its killers.
        var hasSafeChoice = !NeedAndCanTakeTolerance(Table) && KillerPillsBeenTaken(Table);
        var solvedKinds = _assignedUnit.KnownKillerPills.Select(killer => killer.AssignedPillData);
        List<Pill> candidates =
        [
            .. Table.Where(pill => RaisesTolerance(pill) && !solvedKinds.Contains(pill.AssignedPillData)),
        ];
        if (!hasSafeChoice && candidates.Count >= FewestPillsWorthTesting)
        {
            yield return Use(ItemData.DrugTest);
            yield return _pause;
            yield return candidates.ChooseRandom().IdentifyPillRoutine();
        }

        yield return _pause;
    }

    private IEnumerator Smash()
    {
        yield return Use(ItemData.Hammer);
        yield return _pause;

        // The condition is read again after the pause. When it fails, the hammer was taken for a
        // lone killer, so the whole table is the target.
        var targets = CanLeavePlayerTheKiller ? [.. Table.Except(_assignedUnit.KnownKillerPills)] : Table;
        yield return targets.ChooseRandom().DestroyPillRoutine();
        yield return _pause;
    }

    private IEnumerator Use(ItemData kind)
    {
        // This is no iterator, so the item leaves the unit as soon as Use is called, before its
        // sequence runs. Callers check first that one is held.
        var item = AnyOfKind(_assignedUnit.ChosenItems, kind);
        _assignedUnit.RemoveItem(item);
        return Items.UseItem(item);
    }
}
