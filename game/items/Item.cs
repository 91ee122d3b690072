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

    /// <summary>Whether a press now would do something. What lifts or glows under the pointer asks this.</summary>
    public bool TakesPress => PressNow() != Press.None;

    /// <summary>Whether the item answers the pointer's coming and going with its sound and wobble.</summary>
    private bool AcceptsHover =>
        _canBeUsed
        && !Rounds.AnimationPlaying
        && (AssignedUnit.IsPlayer ? Rounds.IsPlayersTurn || IsOffering : Rounds.IsPlayerCopying);

    /// <summary>A copy cat cannot be put down again, so taking it up with nothing to copy would end the player's moves for good.</summary>
    /// <remarks>The cue asks this every frame, so it allocates nothing.</remarks>
    private bool IsCopyCatWithNothingToCopy
    {
        get
        {
            if (_assignedItemData != ItemData.CopyCat)
            {
                return false;
            }

            var units = UnitManager.Instance.AllUnits;
            for (var unit = 0; unit < units.Count; unit++)
            {
                var items = units[unit].ChosenItems;
                for (var index = 0; index < items.Count; index++)
                {
                    if (items[index] != this)
                    {
                        return false;
                    }
                }
            }

            return true;
        }
    }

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
        var player = UnitManager.Instance.PlayerUnit;
        switch (PressNow())
        {
            case Press.Choose:
                ChooseItem();
                break;
            case Press.Copy:
                player.StartRoutine(player.CopyItem(this, player));
                break;
            case Press.TakeUp:
                ItemManager.Instance.StartRoutine(ItemManager.Instance.UseItem(this));
                player.RemoveItem(this);
                _canBeUsed = false;
                break;
        }
    }

    private Press PressNow()
    {
        if (!_canBeUsed || Rounds.AnimationPlaying)
        {
            return Press.None;
        }

        var player = UnitManager.Instance.PlayerUnit;
        if (IsOffering && AssignedUnit == player && !player.ChosenItems.Contains(this))
        {
            return Press.Choose;
        }

        if (Rounds.IsPlayerCopying)
        {
            return Press.Copy;
        }

        var isPlayersMove =
            Rounds.IsPlayersTurn
            && AssignedUnit == player
            && player.CurrentlyUsingItem is null
            && !IsCopyCatWithNothingToCopy;
        return isPlayersMove ? Press.TakeUp : Press.None;
    }

    private enum Press
    {
        None,
        Choose,
        Copy,
        TakeUp,
    }
}
