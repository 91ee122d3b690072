/*
 * Gives access to both patients, by fixed references and by a list that a Unit joins in its own
 * OnStart, so AllUnits and OtherUnit can be relied on only after both have started.
 */
namespace PillDuel;

/// <summary>Knows both patients.</summary>
internal sealed class UnitManager : SingletonBehaviour<UnitManager>
{
    [Serialised]
    internal required Unit _playerUnit;

    [Serialised]
    internal required Unit _enemyUnit;

    private readonly List<Unit> _allUnits = [];

    public Unit PlayerUnit => _playerUnit;

    public Unit EnemyUnit => _enemyUnit;

    /// <summary>In the order in which they started.</summary>
    public IReadOnlyList<Unit> AllUnits => _allUnits;

    public void AssignUnit(Unit unit) => _allUnits.Add(unit);

    public Unit? OtherUnit(Unit lookingUnit) => _allUnits.Find(unit => unit != lookingUnit);
}
