namespace PillDuel;

/// <summary>What the pop-up panel says about a pill, a container or an item.</summary>
internal sealed class UIPopUp : Script
{
    [Serialised]
    private string _primaryString = "";

    [Serialised]
    private string _secondaryString = "";

    [Serialised]
    private Unit? _assignedUnit;

    public string PrimaryString => _primaryString;

    public string SecondaryString => _secondaryString;

    /// <summary>The owner of the thing; without one, anybody may read about it.</summary>
    public Unit? AssignedUnit => _assignedUnit;

    public void AssignStrings(string primary, string secondaryString, Unit? assignedUnit = null) =>
        (_primaryString, _secondaryString, _assignedUnit) = (primary, secondaryString, assignedUnit);
}
