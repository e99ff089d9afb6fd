/*
 * Takes a snapshot of a running game's counts and tells which of them are lower than in an earlier
 * one. Of reads the numbers once into a dictionary, so a snapshot still holds them after the game
 * has quit, and LostSince compares two snapshots name by name.
 */
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.Endurance;

/// <summary>What the running game credits the player with, as counts that no interruption may lower.</summary>
public sealed class Progress(Dictionary<string, int> counts)
{
    private readonly Dictionary<string, int> _counts = counts;

    public static Progress Of(GameRun game) => new(new()
    {
        ["stars"] = game.Wallet.Star.Value,
        ["diamonds"] = game.Wallet.Diamond.Value,
        ["gold"] = game.Wallet.Gold.Value,
        ["tickets"] = game.Wallet.AdSkip.Value,
        ["energy"] = game.Energy.NowEnergy,
        ["clouds"] = game.Wallet.NowCloudIndex.Value,
        ["boxes"] = game.Blocks.BlockDataList.Sum(block => block.BlockAreaDataList.Count(box => box.Status.Value)),
        ["customers"] = game.Customers.GetAllUnlockedNpc().Length,
        ["dishes in the bag"] = game.Bag.GetNowBagPropNum(),
        ["places in the bag"] = game.Bag.GetBagCurrentCap(),
        ["workers' levels"] = game.Workers.MiniPeopleList.Datas.Sum(worker => worker.CollectLevel + worker.SpeedLevel + worker.SleepLevel),
        ["deliveries"] = game.Orders.DataList.activeTasks.Sum(order => order.requiredItemCount),
    });

    /// <summary>
    /// A count that stays level or grows is no loss: gold of 120 and then 90 gives "gold: 120
    /// became 90", while 130 gives nothing. A name that only the earlier snapshot has would throw.
    /// </summary>
    public IEnumerable<string> LostSince(Progress before) =>
        from count in before._counts
        where _counts[count.Key] < count.Value
        select $"{count.Key}: {count.Value} became {_counts[count.Key]}";
}
