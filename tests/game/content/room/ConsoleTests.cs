/*
 * Checks the two patients' status lights, player first, as a match passes from unopened containers
 * to the player's turn and then the opponent's.
 */
using PillDuel.Content;

namespace PillDuel.Tests;

public sealed class ConsoleTests : MatchTest
{
    [Fact]
    public void The_monitors_show_whose_turn_it_is_and_who_is_vaccinated()
    {
        Assert.Equal([(false, false), (false, false)], Shown());

        Seat.OpenContainers();
        Seat.Opponent.SetVaccine();
        Host.Run(0.5f);
        Assert.Equal([(true, false), (false, true)], Shown());

        // With the tolerance worn down and the turn passed on, the vaccine mark must be dark
        // again.
        WearDown(Seat.Opponent, tolerance: 1);
        RoundManager.Instance.EnemysTurn();
        Host.Run(0.5f);
        Assert.Equal([(false, false), (true, false)], Shown());
    }

    /// <summary>
    /// A lamp counts as lit when its material emits light.
    /// </summary>
    private static IEnumerable<(bool HasTurn, bool IsVaccinated)> Shown() =>
        from patient in new[] { Seat.Player, Seat.Opponent }
        let lights = patient.GetComponentInChildren<StatusLights>()!
        select (lights.Lamp.SharedMaterial!.EmissionIntensity > 0, lights.VaccineMark.IsActiveItself);
}
