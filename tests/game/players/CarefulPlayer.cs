namespace PillDuel.Tests;

/// <summary>Counts the pills, remembers which killers have gone, and spends its items when the odds are bad.</summary>
internal sealed class CarefulPlayer(Seat seat, int seed) : PatientPlayer(seat, seed)
{
    private const float BadOdds = 0.3f;

    protected override Component ChooseMove()
    {
        var player = Seat.Player;

        // The table lists each kind's killer first, so equal odds must not go to the first.
        var safest = Seat.Pills.OrderBy(Cost).ThenBy(_ => Whim.Next()).First();
        if (player.IsUsing(ItemData.CopyCat))
        {
            return Seat.Pressable.Cast<Item>().MinBy(item => item.AssignedItemData == ItemData.Skip ? 0 : 1)!;
        }

        if (player.CurrentlyUsingItem is not null)
        {
            return safest;
        }

        return ItemsWorthUsing(safest).Select(Held).FirstOrDefault(item => item is not null) ?? (Component)safest;
    }

    private static Item? Held(ItemData kind) =>
        Seat.Player.ChosenItems.FirstOrDefault(item => item.AssignedItemData == kind);

    private static IEnumerable<ItemData> ItemsWorthUsing(Pill safest)
    {
        if (
            Seat
                .Player.ChosenItems.Concat(Seat.Opponent.ChosenItems)
                .Any(item => item.AssignedItemData == ItemData.Skip)
        )
        {
            yield return ItemData.CopyCat;
        }

        var risk = KillerOdds(safest);
        if (risk is > 0 and < 1)
        {
            yield return ItemData.DrugTest;
        }

        if (risk >= BadOdds)
        {
            yield return ItemData.Skip;
            yield return ItemData.Hammer;
        }

        if (safest.AssignedPillData.toleranceInfluence < 0 && !Seat.Player.HasVaccine)
        {
            yield return ItemData.Vaccine;
        }
    }

    /// <summary>The hearts that swallowing the pill is likely to cost, with a little weight on tolerance.</summary>
    private static float Cost(Pill pill)
    {
        var change = Seat.Player.HasVaccine ? 0 : pill.AssignedPillData.toleranceInfluence;
        return Seat.Player.CurrentTolerance + change <= 0 ? 1 : KillerOdds(pill) - change * 0.05f;
    }

    /// <summary>Whether a kind's killer has gone is no secret: everybody saw who fell.</summary>
    private static float KillerOdds(Pill pill)
    {
        Pill[] suspects =
        [
            .. Seat
                .Pills.Where(other => other.AssignedPillData == pill.AssignedPillData)
                .Except(Seat.Player.KnownSafePills),
        ];
        return suspects.Contains(pill) && suspects.Any(suspect => suspect.IsKillerPill) ? 1f / suspects.Length : 0;
    }
}
