using System.Collections;

namespace PillDuel;

/// <summary>Runs the match: whose turn it is, which round it is, and whether the player may act.</summary>
internal sealed class RoundManager : SingletonBehaviour<RoundManager>
{
    private const float NextRoundDelay = 1.5f;

    /// <summary>The input lock, which the timed sequences hold.</summary>
    internal bool _animationPlaying;

    private int _currentRound = -1;
    private RoundStates _currentState;

    public enum RoundStates
    {
        SetUp,
        PlayersTurn,
        EnemysTurn,
        OfferItems,
        WinLose,
    }

    public RoundStates CurrentState => _currentState;

    /// <summary>While set, the player's hovers and presses do nothing, except on containers.</summary>
    public bool AnimationPlaying => _animationPlaying;

    internal bool IsPlayersTurn => _currentState == RoundStates.PlayersTurn;

    internal bool IsEnemysTurn => _currentState == RoundStates.EnemysTurn;

    /// <summary>The player on the player's turn, and the opponent at any other time.</summary>
    internal Unit ActingUnit => IsPlayersTurn ? UnitManager.Instance.PlayerUnit : UnitManager.Instance.EnemyUnit;

    /// <summary>Whether the player is looking for an item to copy, which may be the opponent's.</summary>
    internal bool IsPlayerCopying => IsPlayersTurn && ActingUnit.IsUsing(ItemData.CopyCat);

    /// <summary>Begins the next round by putting its containers on the table.</summary>
    public void SetUpState()
    {
        _currentRound++;
        _currentState = RoundStates.SetUp;
        PillManager.Instance.SpawnPills(_currentRound);
        CameraManager.Instance.ChangeCameraType(CameraManager.CameraType.EnemyView);
        SetCursorFree(true);
    }

    public void PlayersTurn()
    {
        _currentState = RoundStates.PlayersTurn;
        CameraManager.Instance.ChangeCameraType(CameraManager.CameraType.TableView);
        SetCursorFree(true);
    }

    public void EnemysTurn()
    {
        _currentState = RoundStates.EnemysTurn;
        CameraManager.Instance.ChangeCameraType(CameraManager.CameraType.EnemyView);
        EnemyAI.Instance.EnemyDecisions();
        SetCursorFree(false);
    }

    public void OfferItemState()
    {
        _currentState = RoundStates.OfferItems;
        foreach (var unit in UnitManager.Instance.AllUnits)
        {
            unit.SpawnItemChoices();
        }

        EnemyAI.Instance.EnemyChooseItem();
        CameraManager.Instance.ChangeCameraType(CameraManager.CameraType.ItemView);
        SetCursorFree(true);
    }

    public void WinLoseState()
    {
        _currentState = RoundStates.WinLose;
        SetCursorFree(true);
    }

    /// <summary>Whether both patients have chosen their items. If so, the next round starts shortly.</summary>
    public bool CanSwitchToSetUpState()
    {
        var haveAllChosen = UnitManager.Instance.AllUnits.All(unit => unit.HasChosenItemOption);
        if (haveAllChosen)
        {
            StartRoutine(NextRoundRoutine());
        }

        return haveAllChosen;
    }

    public void SetAnimationPlaying(bool isAnimationPlaying) => _animationPlaying = isAnimationPlaying;

    internal static void SetCursorFree(bool isFree) => (Cursor.IsLocked, Cursor.IsVisible) = (!isFree, isFree);

    internal void PassTurn()
    {
        if (IsPlayersTurn)
        {
            EnemysTurn();
        }
        else
        {
            PlayersTurn();
        }
    }

    protected override void OnStart() => SetUpState();

    private IEnumerator NextRoundRoutine()
    {
        yield return new WaitSeconds(NextRoundDelay);
        SetUpState();
    }
}
