namespace PillDuel;

/// <summary>A kind of item.</summary>
internal sealed class ItemData : ScriptableEnum
{
    private static ItemData? _drugTest;
    private static ItemData? _hammer;
    private static ItemData? _skip;
    private static ItemData? _vaccine;
    private static ItemData? _copyCat;
    private static ItemData[]? _allItemDatas;

    public string itemName = "";

    public string description = "";

    /// <summary>Whether the item is first taken up, and then applied to a target that its user presses.</summary>
    public bool isTwoStepItem;

    /// <summary>The template that is placed when this kind is offered. It names its kind in turn, so it is set afterwards.</summary>
    public Item itemObject = null!;

    public bool rotateItemInUse;

    /// <summary>Whether the item doubles its size when it is used.</summary>
    public bool scaleWhenInUse = true;

    /// <summary>Tells whether a pill is a killer.</summary>
    public static ItemData DrugTest => Cached(ref _drugTest, nameof(DrugTest));

    /// <summary>Smashes a pill.</summary>
    public static ItemData Hammer => Cached(ref _hammer, nameof(Hammer));

    /// <summary>Passes the turn.</summary>
    public static ItemData Skip => Cached(ref _skip, nameof(Skip));

    /// <summary>Absorbs the next change of tolerance.</summary>
    public static ItemData Vaccine => Cached(ref _vaccine, nameof(Vaccine));

    /// <summary>Becomes a copy of any item on the table.</summary>
    public static ItemData CopyCat => Cached(ref _copyCat, nameof(CopyCat));

    public static IReadOnlyList<ItemData> AllItemDatas =>
        _allItemDatas is [{ IsAlive: true }, ..] ? _allItemDatas : _allItemDatas = [.. GetValues<ItemData>()];

    private static ItemData Cached(ref ItemData? kind, string name) =>
        kind.IsAlive ? kind : kind = GetValue<ItemData>(name);
}
