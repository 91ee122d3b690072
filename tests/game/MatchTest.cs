using PillDuel.Content;

namespace PillDuel.Tests;

/// <summary>Starts the shipped game and presses its start button. Situations are set up directly; moves go by the pointer.</summary>
public abstract class MatchTest : EngineTest
{
    protected MatchTest()
        : base(PillDuelGame.Definition)
    {
        Seat.StartMatch();
        Seat.WaitForMove();
    }

    private protected Seat Seat => new(Host);

    private protected static Pill Killer => Seat.Pills.First(pill => pill.IsKillerPill);

    private protected static Pill Plain => Seat.Pills.First(pill => !pill.IsKillerPill && !pill.IsHealthPill);

    private protected static Item Give(Unit unit, string kind) => unit.Give(ScriptableEnum.GetValue<ItemData>(kind));

    /// <summary>
    /// Replaces what is on the table, and makes it the player's turn. Each pill is its kind's initial (White, Blue, Red,
    /// Green, blacK), followed by "!" for a killer or "+" for a health pill.
    /// </summary>
    private protected Pill[] Deal(string table)
    {
        Seat.OpenContainers();
        var manager = PillManager.Instance;
        Pill[] old = [.. manager.CurrentPills];
        Pill[] dealt = [.. table.Split(' ').Select(Place)];
        foreach (var pill in old)
        {
            manager.RemovePill(pill, switchTurn: false);
            pill.SceneObject.DestroyNow();
        }

        Host.Run(1);
        return dealt;
    }

    /// <summary>Brings a patient's tolerance down to a positive value.</summary>
    private protected void WearDown(Unit unit, int tolerance)
    {
        var change = unit.StartRoutine(unit.InfluenceToleranceRoutine(tolerance - unit.CurrentTolerance));
        Host.RunUntil(() => !change.IsRunning);
    }

    private static Pill Place(string notation, int index)
    {
        var kind = ((PillKind)"WBRGK".IndexOf(notation[0])).Data();
        var template = PillManager
            .Instance._pillsPerRound.SelectMany(round => round.pillContainers)
            .First(bottle => bottle._pill.AssignedPillData == kind)
            ._pill;
        var pill = template.Instantiate(
            new Vector3(index % 6 * 0.12f - 0.3f, Stage.TrayFloor + 0.05f, index / 6 * 0.12f - 0.06f),
            Quaternion.Identity
        );
        PillManager.Instance.AddPill(pill);
        if (notation.EndsWith('!'))
        {
            pill.SetAsKillerPill();
        }
        else if (notation.EndsWith('+'))
        {
            pill.SetAsHealthPill();
        }

        return pill;
    }
}
