/*
 * Holds a patient's hearts, tolerance and vaccine, and plays out what follows when they change. A
 * plain pill enters through InfluenceToleranceRoutine, which runs on into UpdateHealth if
 * tolerance is used up; killer and health pills enter UpdateHealth directly. UpdateHealth plays a
 * death first, and only then changes the count, turns the camera and redraws the hearts. Both are
 * iterators, so calling them does nothing until the result is yielded or started as a routine.
 * CreateIcons has to run before the first ResetTolerance, or there are no icons to light.
 */
using System.Collections;

namespace PillDuel;

internal sealed partial class Unit
{
    private const float ToleranceChangeSeconds = 0.5f;
    private const float PlayerWakeSeconds = 0.5f;
    private const float CollapseSeconds = 1.25f;
    private const float FallSeconds = 1;
    private const float RevivalSeconds = 4.25f;
    private const float MachineLeaveSeconds = 0.5f;
    private const float SitUpSeconds = 3;
    private const float HeartRevealDelay = 1;

    /// <summary>The most tolerance the patient can have.</summary>
    [Serialised]
    internal required int _tolerance;

    /// <summary>The most hearts the patient can have.</summary>
    [Serialised]
    internal required int _health;

    [Serialised]
    internal required HealthIcon _healthIconTemplate;

    [Serialised]
    internal required Transform _healthIconsParent;

    [Serialised]
    internal required ToleranceIcon _toleranceIconTemplate;

    [Serialised]
    internal required Transform _toleranceIconsParent;

    [Serialised]
    internal EffectSoundBank? _deathStingSound;

    [Serialised]
    internal EffectSoundBank? _tolerancePositiveSound;

    [Serialised]
    internal EffectSoundBank? _toleranceNegativeSound;

    [Serialised]
    internal EffectSoundBank? _loseHeartSound;

    private readonly List<HealthIcon> _healthIcons = [];
    private readonly List<ToleranceIcon> _toleranceIcons = [];
    private int _currentTolerance;
    private int _currentHealth;
    private bool _hasVaccine;

    public int CurrentTolerance => _currentTolerance;

    public int CurrentHealth => _currentHealth;

    /// <summary>Whether the next change of tolerance, up or down, will be absorbed.</summary>
    public bool HasVaccine => _hasVaccine;

    /// <summary>
    /// A flag and not a count: a second vaccine taken before the first is spent adds nothing.
    /// </summary>
    public void SetVaccine() => _hasVaccine = true;

    public void AssignToleranceIcon(ToleranceIcon toleranceIcon) => _toleranceIcons.Add(toleranceIcon);

    public void AssignHealthIcon(HealthIcon healthIcon) => _healthIcons.Add(healthIcon);

    /// <summary>
    /// Goes straight to SetTolerance, so a refill neither spends a vaccine nor costs a heart.
    /// </summary>
    public void ResetTolerance() => SetTolerance(_tolerance);

    /// <summary>Raises or lowers tolerance, unless a vaccine absorbs it. Running out costs a heart.</summary>
    public IEnumerator InfluenceToleranceRoutine(int toleranceInfluence)
    {
        // An absorbed change ends at once, without sound, wait or check for a lost heart.
        // UpdateHealth does not look at the vaccine, so a killer pill still costs a heart and
        // leaves the vaccine unspent.
        if (_hasVaccine)
        {
            _hasVaccine = false;
            yield break;
        }

        // Capped at the top only. With a maximum of 6, 5 + 2 gives 6, while 1 - 3 gives -2, which
        // the test after the wait also takes as run out.
        SetTolerance(Math.Min(_currentTolerance + toleranceInfluence, _tolerance));
        (toleranceInfluence > 0 ? _tolerancePositiveSound : _toleranceNegativeSound).Play(_grabPosition.Position);
        yield return new WaitSeconds(ToleranceChangeSeconds);

        if (_currentTolerance <= 0)
        {
            yield return UpdateHealth(-1);
        }
    }

    /// <summary>Loses or gains hearts. A lost heart refills tolerance; the last one ends the match.</summary>
    public IEnumerator UpdateHealth(int healthAmountChange)
    {
        var isLoss = healthAmountChange < 0;
        // Judged before the death plays, from the hearts held now: with one heart, 1 - 1 = 0 is
        // the last death; with two, the patient will get up again.
        var isLastDeath = isLoss && _currentHealth + healthAmountChange <= 0;
        if (isLoss)
        {
            yield return PlayDeath(isLastDeath);
        }

        // Read after the wait, since another routine may have changed the count meanwhile. If two
        // losses begin at two hearts, neither is judged the last; the first to arrive here leaves
        // one, and the second takes that to zero and plays the last death. Once no hearts are
        // left, hadHearts keeps a further loss from playing it again.
        var hadHearts = _currentHealth > 0;
        _currentHealth = Math.Min(_currentHealth + healthAmountChange, _health);
        if (isLoss && !isLastDeath && hadHearts && _currentHealth <= 0)
        {
            // Another loss was still playing when this one began, and each counted on the other's heart.
            yield return PlayDeath(isLastDeath: true);
        }

        CameraManager.Instance.ChangeCameraType(
            IsPlayer ? CameraManager.CameraType.PlayerHealthView : CameraManager.CameraType.EnemyHealthView
        );
        yield return new WaitSeconds(HeartRevealDelay);

        for (var index = 0; index < _healthIcons.Count; index++)
        {
            // With two hearts left, icons 0 and 1 are lit and the rest go dark.
            _healthIcons[index].SetState(index < _currentHealth);
        }

        if (isLoss)
        {
            _loseHeartSound.Play(Transform.Position);
            ResetTolerance();
        }
    }

    /// <summary>
    /// The player's death is told by the screen effect alone. The opponent falls in view, and the
    /// screen effect joins in only at its last death, after the collapse.
    /// </summary>
    private IEnumerator PlayDeath(bool isLastDeath)
    {
        _deathStingSound.Play(Transform.Position);
        if (IsPlayer)
        {
            yield return PostProcessingManager.Instance.DeathVolume(isLastDeath);
            yield return new WaitSeconds(PlayerWakeSeconds);
        }
        else if (isLastDeath)
        {
            _characterAnimator.SetBool(PatientAnimation.Dead, true);
            yield return new WaitSeconds(CollapseSeconds);
            yield return PostProcessingManager.Instance.DeathVolume(isLastDeath: true);
        }
        else
        {
            yield return FallAndRevive();
        }
    }

    /// <summary>
    /// The waits add up to 1 + 4.25 + 0.5 + 3 = 8.75 seconds, and UpdateHealth lowers the heart
    /// count only after them. FallDown stays set until the machine has had its half second to
    /// leave.
    /// </summary>
    private IEnumerator FallAndRevive()
    {
        _characterAnimator.SetBool(PatientAnimation.FallDown, true);
        yield return new WaitSeconds(FallSeconds);
        Reviver.Instance.Activate();
        yield return new WaitSeconds(RevivalSeconds);
        Reviver.Instance.DeActivate();
        yield return new WaitSeconds(MachineLeaveSeconds);
        _characterAnimator.SetBool(PatientAnimation.FallDown, false);
        yield return new WaitSeconds(SitUpSeconds);
    }

    private void SetTolerance(int tolerance)
    {
        _currentTolerance = tolerance;
        for (var index = 0; index < _toleranceIcons.Count; index++)
        {
            _toleranceIcons[index].SetState(index < tolerance);
        }
    }

    /// <summary>
    /// Makes one icon for each point of the maximum, so that a full row can be shown; lower values
    /// only switch icons off.
    /// </summary>
    private void CreateIcons()
    {
        for (var count = 0; count < _tolerance; count++)
        {
            AssignToleranceIcon(_toleranceIconTemplate.Instantiate(_toleranceIconsParent));
        }

        for (var count = 0; count < _health; count++)
        {
            AssignHealthIcon(_healthIconTemplate.Instantiate(_healthIconsParent));
        }
    }
}
