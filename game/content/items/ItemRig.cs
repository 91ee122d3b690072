namespace PillDuel.Content;

/// <summary>One kind of item's model and use sequence.</summary>
internal interface IItemDesign
{
    /// <summary>Shows the item at rest under the rig's body, standing on the origin, and returns its use sequence.</summary>
    FeedbackStep[] Assemble(ItemRig rig);
}

/// <summary>The parts of an item that its sequence works with. Serialisable, so that the steps of a copy work with the copy's.</summary>
/// <param name="Body">Holds the model, and is the sequence's to move.</param>
[Serializable]
internal sealed record ItemRig(Item Item, ItemAnimator Animator, SceneObject Body)
{
    public Unit User => Item.AssignedUnit;

    public FeedbackStep Sound(float time, EffectSoundBank sound) =>
        FeedbackStep.At(time, () => Animator.PlaySound(sound));
}
