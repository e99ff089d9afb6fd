using Crumbtown.Game.Config;
using Crumbtown.Game.TapBuild.Foods;
using Crumbtown.Game.TapBuild.Items;
using Crumbtown.Game.TapBuild.Workers;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.Playthrough;

/// <summary>Where the diamonds go: recipes first, then the training that the next recipe asks for, more workers, and last energy.</summary>
internal sealed class Spending(GameRun game)
{
    /// <summary>A dish on the board whose recipe can be bought now.</summary>
    public InventoryItem? RecipeToBuy => LockedDishes.FirstOrDefault(dish =>
        game.Workers.GetMaxLevel() >= GameDefine.UnlockMiniLevel[Tier(dish)] && Diamonds >= GameDefine.UnlockPropDiamand[Tier(dish)]);

    /// <summary>One refill a day, and only from diamonds that a new worker would not need.</summary>
    public bool CanSpareForEnergy => game.State.energyRefresh.TotalCount.Value == 0 && Diamonds > GameDefine.UnlockMiniDiamond;

    private int Diamonds => game.Wallet.Diamond.Value;

    private bool IsWorkerForHire => Enumerable.Range(0, GameDefine.MiniPeopleMax).Any(game.Workers.IsMiniWaitState);

    private IEnumerable<InventoryItem> LockedDishes =>
        game.BoardItems.OfType<CompoundProp>().Where(dish => !game.Collection.IsCollectUnlockState(dish.ItemId)).OrderBy(Tier);

    /// <summary>The buttons of the workers' window that are worth pressing.</summary>
    public IEnumerable<string> WorkerChoices()
    {
        if (Trainee() is { } worker)
        {
            int[] levels = [worker.SpeedLevel, worker.CollectLevel, worker.SleepLevel];
            yield return "Content0/BtnJumpNext";
            yield return $"Content0/Property{Array.IndexOf(levels, levels.Min())}/BtnGet";
        }
        else if (Diamonds >= GameDefine.UnlockMiniDiamond && IsWorkerForHire)
        {
            yield return "BtnUnlock";
        }
    }

    private static int Tier(InventoryItem dish) => ConfigKit.GetPropConfig(dish.ItemId)!.PropLevel - GameDefine.PropUpLock;

    private MiniPeopleInfo? Trainee() =>
        game.Workers.IsUnlockState(0) && Diamonds >= GameDefine.SpeedConsumeDiamond.Max()
        && LockedDishes.Any(dish => game.Workers.GetMaxLevel() < GameDefine.UnlockMiniLevel[Tier(dish)])
            ? game.Workers.GetMiniPeopleData(0)
            : null;
}
