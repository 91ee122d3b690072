/*
 * Turns a press on a bottle into loose pills. ReleasePill creates each one beside the bottle,
 * enters it with PillManager and pushes it outwards; the press handler then settles its nature by
 * its index. Last, the bottle reports itself opened, which gives the player the move if no other
 * is left, and destroys itself.
 */
namespace PillDuel;

/// <summary>A bottle of one kind of pill. A press spills them on the table, at any time.</summary>
internal sealed class PillContainer : Script
{
    private const float SpillDistance = 0.15f;
    private const float SpillForce = 0.25f;
    private const float SpillForceRadius = 0.5f;
    private const float SpillLift = 1;

    /// <summary>The template of the pills inside.</summary>
    [Serialised]
    internal required Pill _pill;

    [Serialised]
    internal required FeedbackPlayer _openContainer;

    [Serialised]
    internal required FeedbackPlayer _mouseEnterFeedback;

    [Serialised]
    internal required FeedbackPlayer _mouseExitFeedback;

    protected override void OnStart() =>
        GetComponent<UIPopUp>()?.AssignStrings("此容器包含:", _pill.AssignedPillData.description);

    protected override void OnPointerEnter() => _mouseEnterFeedback.Play();

    protected override void OnPointerExit() => _mouseExitFeedback.Play();

    protected override void OnPointerPress()
    {
        _openContainer.Play();
        var kind = _pill.AssignedPillData;
        for (var index = 0; index < kind.numberOfPills; index++)
        {
            var pill = ReleasePill();
            // Killers come first, then health pills, then plain ones. With 6 pills, 1 deadly and 2
            // healing, index 0 kills, 1 and 2 heal, and 3 to 5 are plain.
            if (index < kind.numberOfDeathPills)
            {
                pill.SetAsKillerPill();
            }
            else if (index < kind.numberOfDeathPills + kind.numberOfHealthPills)
            {
                pill.SetAsHealthPill();
            }
        }

        // Called after the loop, so all the pills are registered before the player's turn can
        // begin.
        PillManager.Instance.CheckIfPlayersTurn(this);
        SceneObject.Destroy();
    }

    private Pill ReleasePill()
    {
        // The random offset of 0.15 lies inside the push radius of 0.5, so the push from the
        // bottle's centre reaches each pill and sends it its own way.
        var pill = _pill.Instantiate(
            Transform.Position + GlobalRandom.OnUnitSphere * SpillDistance,
            Transform.Rotation
        );
        PillManager.Instance.AddPill(pill);
        pill.RB.AddExplosionForce(SpillForce, Transform.Position, SpillForceRadius, SpillLift);
        return pill;
    }
}
