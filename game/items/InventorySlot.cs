namespace PillDuel;

/// <summary>A place on the table for one of a patient's items.</summary>
internal sealed class InventorySlot : Script
{
    [Serialised]
    internal required Transform _spawnPosition;

    private Item? _assignedItem;

    public Item? AssignedItem => _assignedItem;

    public void AssignItem(Item item)
    {
        _assignedItem = item;
        item.Transform.SetParent(_spawnPosition);
        item.Transform.SetPositionAndRotation(_spawnPosition.Position, _spawnPosition.Rotation);
    }

    /// <summary>Frees the slot if it holds this item.</summary>
    public void RemoveItem(Item item)
    {
        if (_assignedItem == item)
        {
            _assignedItem = null;
        }
    }

    protected override void OnStart() => GetComponentInParent<Unit>()?.AssignInventorySlot(this);
}
