namespace PillDuel;

/// <summary>A patient at the table: the player, or the opponent if its object also carries <see cref="EnemyAI"/>.</summary>
internal sealed partial class Unit : Script
{
    private readonly List<Pill> _knownSafePills = [];
    private readonly List<Pill> _knownKillerPills = [];

    /// <summary>The pills on the table that this patient has found to be safe. One may be listed more than once.</summary>
    public IReadOnlyList<Pill> KnownSafePills => _knownSafePills;

    /// <summary>The pills on the table that this patient has found to be killers. One may be listed more than once.</summary>
    public IReadOnlyList<Pill> KnownKillerPills => _knownKillerPills;

    internal bool IsPlayer => this == UnitManager.Instance.PlayerUnit;

    public void AddKnownSafePill(Pill pill) => _knownSafePills.Add(pill);

    public void AddKnownKillerPill(Pill pill) => _knownKillerPills.Add(pill);

    public void RemoveKnownSafePill(Pill pill) => _knownSafePills.RemoveAll(known => known == pill);

    public void RemoveKnownKillerPill(Pill pill) => _knownKillerPills.RemoveAll(known => known == pill);

    protected override void OnStart()
    {
        _characterAnimator.Play(PatientAnimation.IdleState, layer: 0, GlobalRandom.Range(0f, 1f));
        UnitManager.Instance.AssignUnit(this);
        TakeOwnEyeMaterial();
        CreateIcons();
        _currentHealth = _health;
        ResetTolerance();
    }

    protected override void OnUpdate() => GrowVeins();
}
