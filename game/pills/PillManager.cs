namespace PillDuel;

/// <summary>Keeps track of what is on the table, and moves the match on as it is opened and eaten.</summary>
internal sealed class PillManager : SingletonBehaviour<PillManager>
{
    /// <summary>Entry n is round n; the last serves for every later round.</summary>
    [Serialised]
    internal required List<PillsPerRound> _pillsPerRound;

    /// <summary>Place i receives container i of a round.</summary>
    [Serialised]
    internal required Transform[] _pillContainerSpawnPoints;

    private readonly List<Pill> _currentPills = [];
    private readonly List<PillContainer> _currentPillContainers = [];

    /// <summary>The pills on the table, in the order released.</summary>
    public IReadOnlyList<Pill> CurrentPills => _currentPills;

    public void SpawnPills(int currentRoundNumber)
    {
        var containers = _pillsPerRound[Math.Min(currentRoundNumber, _pillsPerRound.Count - 1)].pillContainers;
        foreach (var (index, template) in containers.Index())
        {
            _currentPillContainers.Add(
                template.Instantiate(_pillContainerSpawnPoints[index].Position, Transform.Rotation)
            );
        }
    }

    public void AddPill(Pill pill) => _currentPills.Add(pill);

    /// <summary>Takes a pill off the table. The last one ends the round, whatever <paramref name="switchTurn"/> says.</summary>
    public void RemovePill(Pill pill, bool switchTurn = true)
    {
        _currentPills.Remove(pill);
        if (_currentPills.Count == 0)
        {
            RoundManager.Instance.OfferItemState();
        }
        else if (switchTurn)
        {
            RoundManager.Instance.PassTurn();
        }
    }

    /// <summary>Notes that a container has been opened. After the last, the player moves.</summary>
    public void CheckIfPlayersTurn(PillContainer pillContainer)
    {
        _currentPillContainers.Remove(pillContainer);
        if (_currentPillContainers.Count == 0)
        {
            RoundManager.Instance.PlayersTurn();
        }
    }
}
