namespace PillDuel;

/// <summary>An item on the table: offered, then held, then used.</summary>
internal sealed class Item : Script
{
    [Serialised]
    internal required ItemData _assignedItemData;

    [Serialised]
    internal required FeedbackPlayer _mouseEnterFeedback;

    [Serialised]
    internal required FeedbackPlayer _mouseExitFeedback;

    [Serialised]
    internal required FeedbackPlayer _useFeedback;

    [Serialised]
    internal required Transform _itemMeshParent;

    [Serialised]
    internal required Transform _itemOrPillSpawnPosition;

    [Serialised]
    private Unit? _assignedUnit;

    [Serialised]
    private bool _canBeUsed = true;

    [Serialised]
    private Pill? _assignedPill;

    public ItemData AssignedItemData => _assignedItemData;

    /// <summary>The owner. Every item on the table has one.</summary>
    public Unit AssignedUnit => _assignedUnit ?? throw new InvalidOperationException($"The item has no owner: {Name}");

    /// <summary>The target of a drug test or a hammer.</summary>
    public Pill? AssignedPill => _assignedPill;

    public Transform ItemMeshParent => _itemMeshParent;

    /// <summary>Where a tested pill or a copied item is shown.</summary>
    public Transform ItemOrPillSpawnPosition => _itemOrPillSpawnPosition;

    /// <summary>The use sequence, which must call <see cref="ItemAnimator.UseItem"/> at the moment of the effect.</summary>
    public FeedbackPlayer UseFeedback => _useFeedback;

    /// <summary>False once the player has used the item.</summary>
    public bool CanBeUsed => _canBeUsed;

    private static RoundManager Rounds => RoundManager.Instance;

    private static bool IsOffering => Rounds.CurrentState == RoundManager.RoundStates.OfferItems;

    private bool AcceptsPress => _canBeUsed && !Rounds.AnimationPlaying;

    private bool AcceptsHover =>
        AcceptsPress && (AssignedUnit.IsPlayer ? Rounds.IsPlayersTurn || IsOffering : Rounds.IsPlayerCopying);

    /// <summary>A copy cat cannot be put down again, so taking it up with nothing to copy would end the player's moves for good.</summary>
    private bool IsCopyCatWithNothingToCopy =>
        _assignedItemData == ItemData.CopyCat
        && UnitManager.Instance.AllUnits.SelectMany(unit => unit.ChosenItems).All(item => item == this);

    public void SetUpUnit(Unit assignedUnit)
    {
        _assignedUnit = assignedUnit;
        GetComponent<UIPopUp>()?.AssignStrings(_assignedItemData.itemName, _assignedItemData.description, assignedUnit);
    }

    /// <summary>An item needs no setting up beyond its owner.</summary>
    public void SetUpItem() { }

    public void AssignPill(Pill pill) => _assignedPill = pill;

    public void ChooseItem() => AssignedUnit.AddItem(this);

    /// <summary>Applies the kind's effect. That of a copy cat is <see cref="Unit.CopyItem"/>.</summary>
    public void UseItem()
    {
        if (_assignedItemData == ItemData.Skip)
        {
            Rounds.PassTurn();
        }
        else if (_assignedItemData == ItemData.Vaccine)
        {
            AssignedUnit.SetVaccine();
        }
        else if (_assignedItemData == ItemData.Hammer)
        {
            AssignedUnit.SetCurrentlyUsingItem(null);
            _assignedPill?.HidePillMesh();
        }
        else if (_assignedItemData == ItemData.DrugTest && Rounds.IsPlayersTurn)
        {
            _assignedPill?.ChangeMaterial();
        }
    }

    /// <summary>Releases the input lock at the end of a use sequence.</summary>
    public void EndAnimation() => Rounds.SetAnimationPlaying(false);

    public void StartEatAnimation() => AssignedUnit.StartEatAnimation();

    public void EndEatAnimation() => AssignedUnit.EndEatAnimation();

    protected override void OnPointerEnter()
    {
        if (AcceptsHover)
        {
            _mouseEnterFeedback.Play();
        }
    }

    protected override void OnPointerExit()
    {
        if (AcceptsHover)
        {
            _mouseExitFeedback.Play();
        }
    }

    protected override void OnPointerPress()
    {
        if (!AcceptsPress)
        {
            return;
        }

        var player = UnitManager.Instance.PlayerUnit;
        if (IsOffering && AssignedUnit == player && !player.ChosenItems.Contains(this))
        {
            ChooseItem();
        }
        else if (Rounds.IsPlayerCopying)
        {
            player.StartRoutine(player.CopyItem(this, player));
        }
        else if (
            Rounds.IsPlayersTurn
            && AssignedUnit == player
            && player.CurrentlyUsingItem is null
            && !IsCopyCatWithNothingToCopy
        )
        {
            ItemManager.Instance.StartRoutine(ItemManager.Instance.UseItem(this));
            player.RemoveItem(this);
            _canBeUsed = false;
        }
    }
}
