using PillDuel.Content;

namespace PillDuel.Tests;

/// <summary>Short cuts to situations that would take a long game to reach.</summary>
internal static class Arrangements
{
    /// <summary>Puts an item into a patient's inventory, as the offers would have.</summary>
    public static Item Give(this Unit unit, ItemData kind)
    {
        var item = kind.itemObject.Instantiate();
        item.SetUpUnit(unit);
        ((List<Item>)unit.ChosenItems).Add(item);
        unit.AssignToEmptyInventory(item);
        return item;
    }

    /// <summary>Starts a match at its first round of three bottles, with every pill spilt and one of each item on both sides.</summary>
    public static void StartAtFullestTable(Seat seat)
    {
        static void SkipEarlyRounds(Scene scene)
        {
            if (scene.Name == PillDuelGame.MainSceneName)
            {
                PillManager.Instance._pillsPerRound.RemoveAll(round =>
                    round.pillContainers.Count < Stage.ContainerPlaces.Length
                );
            }
        }

        Scenes.Loaded += SkipEarlyRounds;
        seat.StartMatch();
        seat.OpenContainers();
        foreach (var kind in ItemData.AllItemDatas)
        {
            Seat.Player.Give(kind);
            Seat.Opponent.Give(kind);
        }
    }
}
