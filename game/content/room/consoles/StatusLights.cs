/*
 * Turns the state of the match into lights on one monitor. Each frame, after the ordinary updates,
 * it eases _lit towards 1 on the patient's turn and towards 0 otherwise, and the lamp's glow and
 * the trace's opacity and speed all follow that one value. The vaccine's mark and the trace's
 * length switch at once.
 */
namespace PillDuel.Content;

/// <summary>Shows on a patient's monitor whether it is his turn, and whether a vaccine protects him.</summary>
internal sealed class StatusLights : Script
{
    private const float SwitchSeconds = 0.3f;
    private const float LampIntensity = 3;
    private const float RestingOpacity = 0.15f;
    private const float RestingBeatsPerSecond = 0.4f;
    private const float RacingBeatsPerSecond = 1.5f;

    /// <summary>The trace makes way for the vaccine's mark.</summary>
    private const float TraceBesideMark = 0.75f;

    private Unit _patient = null!;
    private float _lit;

    public required Colour Colour { get; init; }

    public required Renderer Lamp { get; init; }

    public required PulseTrace Trace { get; init; }

    public required SceneObject VaccineMark { get; init; }

    private bool HasTurn =>
        _patient.IsPlayer ? RoundManager.Instance.IsPlayersTurn : RoundManager.Instance.IsEnemysTurn;

    /// <summary>
    /// The monitor has to be built beneath the patient's Unit, which is looked up among its
    /// parents.
    /// </summary>
    protected override void OnStart() => _patient = GetComponentInParent<Unit>()!;

    protected override void OnLateUpdate()
    {
        _lit = Scalar.MoveTowards(_lit, HasTurn ? 1 : 0, Clock.DeltaTime / SwitchSeconds);
        // VitalsMonitor gives each lamp a new material, so this brightens one lamp alone.
        Lamp.SharedMaterial!.EmissionIntensity = _lit * LampIntensity;
        Trace.Colour = Colour with { A = Scalar.Lerp(RestingOpacity, 1, _lit) };
        // The trace adds up small steps, so its speed can change without a jump in the line.
        Trace.Scroll(Scalar.Lerp(RestingBeatsPerSecond, RacingBeatsPerSecond, _lit) * Clock.DeltaTime);
        Trace.Length = _patient.HasVaccine ? TraceBesideMark : 1;
        VaccineMark.SetActive(_patient.HasVaccine);
    }
}
