using System.Collections;

namespace PillDuel;

/// <summary>Knows which items are on offer, and carries an item from its slot into use.</summary>
internal sealed class ItemManager : SingletonBehaviour<ItemManager>
{
    private const float ScaleInUse = 2;
    private const float YawInUse = -90;
    private const float VaccineCameraDistance = 0.05f;

    [Serialised]
    internal required List<ItemData> _availableItems;

    /// <summary>The kinds that offers draw from. A kind listed twice is drawn twice as often.</summary>
    public IReadOnlyList<ItemData> AvailableItems => _availableItems;

    /// <summary>A two-step item is taken up, which takes no time. A one-step item plays its whole sequence.</summary>
    public IEnumerator UseItem(Item useItem)
    {
        var kind = useItem.AssignedItemData;
        if (kind.scaleWhenInUse)
        {
            useItem.Transform.LocalScale *= ScaleInUse;
        }

        if (kind.isTwoStepItem)
        {
            TakeUp(useItem);
            yield break;
        }

        RoundManager.Instance.SetAnimationPlaying(true);
        if (kind == ItemData.Vaccine)
        {
            useItem.Transform.Position = useItem.AssignedUnit.VaccineTransform.Position;
            CameraManager.Instance.SetUseItemCameraTarget(useItem.Transform, VaccineCameraDistance);
        }
        else if (kind == ItemData.Skip)
        {
            useItem.Transform.Position = useItem.AssignedUnit.GrabPosition.Position;
        }

        yield return useItem.UseFeedback.PlayThrough();
        RoundManager.Instance.SetAnimationPlaying(false);
    }

    public bool HasDrugTest(Unit unit) => Holds(unit, ItemData.DrugTest);

    public bool HasHammer(Unit unit) => Holds(unit, ItemData.Hammer);

    public bool HasCopyCat(Unit unit) => Holds(unit, ItemData.CopyCat);

    public bool HasSkip(Unit unit) => Holds(unit, ItemData.Skip);

    public bool HasVaccine(Unit unit) => Holds(unit, ItemData.Vaccine);

    private static bool Holds(Unit unit, ItemData kind) => unit.ChosenItems.Any(item => item.AssignedItemData == kind);

    private static void TakeUp(Item item)
    {
        item.Transform.Position = item.AssignedUnit.UseItemPosition.Position;
        if (item.AssignedItemData.rotateItemInUse)
        {
            item.ItemMeshParent.LocalRotation = Quaternion.FromEuler(0, YawInUse, 0);
        }

        item.AssignedUnit.SetCurrentlyUsingItem(item);
    }
}
