/*
 * Keeps a pill's hidden nature and looks, and turns the pointer into actions on it. Hovering holds
 * the pill still and pushes its neighbours away; a press swallows, smashes or tests it, depending
 * on the item the player has in use. Those actions are routines that set RoundManager's input
 * lock, which AcceptsPointer reads to refuse further input. Swallowing and smashing end in
 * LeaveTable, while a tested pill drops back. The killer and health flags are set by PillContainer
 * just after it creates the pill.
 */
namespace PillDuel;

/// <summary>A pill on the table. Whether it kills, heals or is plain is settled at its release and cannot be seen.</summary>
internal sealed partial class Pill : Script
{
    private const float HoverPushForce = 5;
    private const float HoverPushRadius = 0.5f;
    private const float HoverPushLift = 2;

    [Serialised]
    internal required PillData _pillData;

    [Serialised]
    internal required RigidBody _rb;

    [Serialised]
    internal required FeedbackPlayer _mouseEnterFeedback;

    [Serialised]
    internal required FeedbackPlayer _mouseExitFeedback;

    /// <summary>The look of a pill that the player has tested and found safe.</summary>
    [Serialised]
    internal required Material _happyPillMaterial;

    /// <summary>The look of a pill that the player has tested and found deadly.</summary>
    [Serialised]
    internal required Material _sadPillMaterial;

    [Serialised]
    internal EffectSoundBank? _musicalPillImpactSound;

    [Serialised]
    internal EffectSoundBank? _pillImpactSound;

    private MeshRenderer? _meshRenderer;
    private bool _isKillerPill;
    private bool _isHealthPill;
    private bool _hasPlayedMusicalPillSound;

    public PillData AssignedPillData => _pillData;

    public RigidBody RB => _rb;

    public bool IsKillerPill => _isKillerPill;

    public bool IsHealthPill => _isHealthPill;

    /// <summary>
    /// The pattern also fails on a null instance, so without a RoundManager the pointer is ignored.
    /// </summary>
    internal static bool AcceptsPointer =>
        RoundManager.Instance is { IsPlayersTurn: true, AnimationPlaying: false, IsPlayerCopying: false };

    /// <summary>
    /// Leaves the health flag as it is; a pill with both flags acts as a killer.
    /// </summary>
    public void SetAsKillerPill() => _isKillerPill = true;

    public void SetAsHealthPill() => _isHealthPill = true;

    /// <summary>Gives the pill the look that tells its truth.</summary>
    public void ChangeMaterial() =>
        _meshRenderer?.SharedMaterial = _isKillerPill ? _sadPillMaterial : _happyPillMaterial;

    /// <summary>
    /// Has no effect until OnStart has found the renderer.
    /// </summary>
    public void HidePillMesh() => _meshRenderer?.Enabled = false;

    public void ShowPillMesh() => _meshRenderer?.Enabled = true;

    protected override void OnStart()
    {
        _meshRenderer = GetComponentInChildren<MeshRenderer>();
        GetComponent<UIPopUp>()?.AssignStrings("这颗药丸是 1:", _pillData.description);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        (_hasPlayedMusicalPillSound ? _pillImpactSound : _musicalPillImpactSound).Play(Transform.Position);
        // Set by the first impact, so the musical sound is chosen once and later impacts use the
        // plain one.
        _hasPlayedMusicalPillSound = true;
    }

    protected override void OnPointerEnter()
    {
        if (AcceptsPointer)
        {
            _mouseEnterFeedback.Play();
            _rb.IsKinematic = true;
            PushNeighbours();
        }
    }

    protected override void OnPointerExit()
    {
        // The pointer may leave while a sequence is carrying the pill. Making the body dynamic
        // then would let it fall out of the hand or the tester.
        if (AcceptsPointer)
        {
            _rb.IsKinematic = false;
            _mouseExitFeedback.Play();
        }
    }

    protected override void OnPointerPress()
    {
        if (!AcceptsPointer)
        {
            return;
        }

        var player = UnitManager.Instance.PlayerUnit;
        // An item that has been destroyed also reads as null here, so the press swallows the pill.
        // With an item in use other than the hammer or the drug test, the pill is left alone,
        // though the drone still starts.
        if (player.CurrentlyUsingItem is null)
        {
            ChoosePill();
        }
        else if (player.IsUsing(ItemData.Hammer))
        {
            DestroyPill();
        }
        else if (player.IsUsing(ItemData.DrugTest))
        {
            IdentifyPill();
        }

        MusicManager.Instance.StartDrone();
    }

    private void PushNeighbours()
    {
        foreach (var neighbour in Physics.OverlapSphere(Transform.Position, HoverPushRadius))
        {
            // Colliders may sit below their body, hence the search upwards. The sphere is centred
            // on this pill and can find its own collider, which the comparison leaves out.
            if (neighbour.GetComponentInParent<RigidBody>() is { } body && body != _rb)
            {
                body.AddExplosionForce(HoverPushForce, Transform.Position, HoverPushRadius, HoverPushLift);
            }
        }
    }

    /// <summary>Keeps what the patients know down to the pills that are still on the table.</summary>
    private void BeForgotten()
    {
        foreach (var unit in UnitManager.Instance.AllUnits)
        {
            unit.RemoveKnownSafePill(this);
            unit.RemoveKnownKillerPill(this);
        }
    }

    /// <summary>
    /// RemovePill goes by the number of pills left: none ends the round, and otherwise switchTurn
    /// decides whether the turn passes. With false and pills remaining, the same patient moves
    /// again.
    /// </summary>
    private void LeaveTable(bool switchTurn)
    {
        PillManager.Instance.RemovePill(this, switchTurn);
        SceneObject.Destroy();
    }
}
