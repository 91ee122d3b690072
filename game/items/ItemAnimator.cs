namespace PillDuel;

/// <summary>Sits on the animated child of an item and offers what its use sequence calls.</summary>
internal sealed class ItemAnimator : Script
{
    /// <summary>Which of the drug test's materials is its result strip.</summary>
    internal const int StripMaterialIndex = 2;

    [Serialised]
    internal FeedbackPlayer? _secondaryFeedback;

    [Serialised]
    internal bool _isDrugTest;

    /// <summary>The strip that shows a killer.</summary>
    [Serialised, ExposeIf(nameof(_isDrugTest))]
    internal Material? _negativeMaterial;

    /// <summary>The strip that shows a safe pill.</summary>
    [Serialised, ExposeIf(nameof(_isDrugTest))]
    internal Material? _positiveMaterial;

    [Serialised, ExposeIf(nameof(_isDrugTest))]
    internal MeshRenderer? _drugTestRenderer;

    private Item? _assignedItem;

    private Item Item =>
        _assignedItem ?? throw new InvalidOperationException($"Not part of an item: {SceneObject.Path}");

    /// <summary>The moment of the item's effect. Only the player gets to see what a drug test found.</summary>
    public void UseItem()
    {
        Item.UseItem();
        if (_isDrugTest && Item.AssignedUnit.IsPlayer)
        {
            ShowResult(Item.AssignedPill is { IsKillerPill: true } ? _negativeMaterial : _positiveMaterial);
        }
    }

    public void PlaySecondaryFeedback() => _secondaryFeedback?.Play();

    public void PlaySound(EffectSoundBank sound) => sound.Play(Transform.Position);

    public void ShowPill() => Item.AssignedPill?.ShowPillMesh();

    public void HidePill() => Item.AssignedPill?.HidePillMesh();

    protected override void OnStart() => _assignedItem = GetComponentInParent<Item>();

    private void ShowResult(Material? strip)
    {
        if (strip.IsAlive && _drugTestRenderer.IsAlive)
        {
            Material[] materials = [.. _drugTestRenderer.SharedMaterials];
            materials[StripMaterialIndex] = strip;
            _drugTestRenderer.SharedMaterials = materials;
        }
    }
}
