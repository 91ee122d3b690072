using System.Collections;

namespace PillDuel;

internal sealed partial class Unit
{
    private const int MostItemsHeld = 5;
    private const int PicksPerOffer = 2;
    private const float EmptyOfferSeconds = 1.5f;
    private const float ScaleWhileCopied = 0.5f;

    [Serialised]
    internal required Transform _useItemPosition;

    [Serialised]
    internal required Transform _vaccineTransform;

    [Serialised]
    internal required Animator _trayAnim;

    /// <summary>The four places of the offered items.</summary>
    [Serialised]
    internal required Transform[] _itemOptionTransforms;

    [Serialised]
    internal EffectSoundBank? _openTraySound;

    [Serialised]
    internal EffectSoundBank? _closeTraySound;

    private readonly List<Item> _chosenItems = [];
    private readonly List<Item> _itemsOptions = [];
    private readonly List<InventorySlot> _inventorySlots = [];
    private Item? _currentlyUsingItem;
    private bool _hasChosenItemOption;
    private int _numberOfItemsChosen;

    /// <summary>Where a two-step item waits for its target.</summary>
    public Transform UseItemPosition => _useItemPosition;

    public Transform VaccineTransform => _vaccineTransform;

    /// <summary>The items that the patient holds. One that has been taken up for use is no longer among them.</summary>
    public IReadOnlyList<Item> ChosenItems => _chosenItems;

    public IReadOnlyList<Item> ItemOptions => _itemsOptions;

    /// <summary>Whether the patient has finished choosing from this round's offers.</summary>
    public bool HasChosenItemOption => _hasChosenItemOption;

    /// <summary>The two-step item in use, or null. Destroying the item ends its use.</summary>
    public Item? CurrentlyUsingItem => _currentlyUsingItem.IsAlive ? _currentlyUsingItem : null;

    /// <exception cref="InvalidOperationException">No item is in use.</exception>
    public ItemData CurrentlyUsingItemData => RequireItemInUse().AssignedItemData;

    private bool HasRoomForItems => _chosenItems.Count < MostItemsHeld;

    public void SetCurrentlyUsingItem(Item? item) => _currentlyUsingItem = item;

    public void AssignInventorySlot(InventorySlot inventorySlot) => _inventorySlots.Add(inventorySlot);

    /// <summary>Opens the tray, with four offers unless the patient has no room for any.</summary>
    public void SpawnItemChoices()
    {
        _hasChosenItemOption = false;
        _numberOfItemsChosen = 0;
        if (HasRoomForItems)
        {
            _itemsOptions.AddRange(_itemOptionTransforms.Select(SpawnOffer));
        }

        _trayAnim.SetBool(PatientAnimation.Open, true);
        MusicManager.Instance.StopDrone();
        _openTraySound.Play(_trayAnim.Transform.Position);
        if (!HasRoomForItems)
        {
            StartRoutine(CloseTrayRoutine());
        }
    }

    /// <summary>Takes an offer. The tray closes after the second, or when the patient has no more room.</summary>
    public void AddItem(Item chosenItem)
    {
        _chosenItems.Add(chosenItem);
        _itemsOptions.Remove(chosenItem);
        _numberOfItemsChosen++;
        AssignToEmptyInventory(chosenItem);
        if (_numberOfItemsChosen >= PicksPerOffer || !HasRoomForItems)
        {
            _itemsOptions.ForEach(offer => offer.SceneObject.Destroy());
            FinishChoosing();
        }
    }

    public IEnumerator CloseTrayRoutine()
    {
        yield return new WaitSeconds(EmptyOfferSeconds);
        FinishChoosing();
    }

    public void RemoveItem(Item chosenItem)
    {
        _chosenItems.Remove(chosenItem);
        RemoveItemFromInventory(chosenItem);
    }

    /// <summary>Puts the item into the first free slot. Without one it stays where it is.</summary>
    public void AssignToEmptyInventory(Item item) =>
        _inventorySlots.Find(slot => !slot.AssignedItem.IsAlive)?.AssignItem(item);

    public void RemoveItemFromInventory(Item item) => _inventorySlots.ForEach(slot => slot.RemoveItem(item));

    /// <summary>Spends the copy cat in use on a copy of <paramref name="chosenItem"/>. Its feedback releases the input lock.</summary>
    /// <param name="unit">The owner of the copy.</param>
    public IEnumerator CopyItem(Item chosenItem, Unit unit)
    {
        var copyCat = RequireItemInUse();
        RoundManager.Instance.SetAnimationPlaying(true);
        CameraManager.Instance.SetUseItemCameraTarget(copyCat.Transform);

        var copy = chosenItem.Instantiate();
        copy.SetUpUnit(unit);
        _chosenItems.Add(copy);
        copy.Transform.Position = copyCat.ItemOrPillSpawnPosition.Position;
        copy.Transform.SetScale(ScaleWhileCopied);
        yield return copyCat.UseFeedback.PlayThrough();

        copy.Transform.SetScale(1);
        AssignToEmptyInventory(copy);
        copyCat.SceneObject.Destroy();
        _currentlyUsingItem = null;
    }

    internal bool IsUsing(ItemData kind) => CurrentlyUsingItem?.AssignedItemData == kind;

    internal Item RequireItemInUse() =>
        CurrentlyUsingItem ?? throw new InvalidOperationException($"No item is in use by: {Name}");

    private Item SpawnOffer(Transform place)
    {
        var offer = ItemManager.Instance.AvailableItems.ChooseRandom().itemObject.Instantiate(place);
        offer.SetUpUnit(this);
        offer.Transform.Position = place.Position;
        return offer;
    }

    private void FinishChoosing()
    {
        _hasChosenItemOption = true;
        _itemsOptions.Clear();
        _trayAnim.SetBool(PatientAnimation.Open, false);
        _closeTraySound.Play(_trayAnim.Transform.Position);
        RoundManager.Instance.CanSwitchToSetUpState();
    }
}
