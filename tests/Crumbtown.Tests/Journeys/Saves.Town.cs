using Crumbtown.Game.Restaurant.Backgrounds;
using Crumbtown.Game.Restaurant.Blocks;
using Crumbtown.Game.Restaurant.Customers;
using Crumbtown.Game.State.Guide;
using Crumbtown.Game.TapBuild.Workers;

namespace Crumbtown.Tests.Journeys;

// The restaurant guide, the town, its customers and the workers.
public sealed partial record Saves
{
    /// <summary>Four blocks are finished and the fifth is begun; ten customers have moved in.</summary>
    public static Saves HalfBuiltTown => InRestaurant with { BoxesBought = 52, Customers = 10 };

    /// <summary>Only the town's very last box is left to buy.</summary>
    public static Saves TownButOneBox => InRestaurant with { BoxesBought = BlockModel.BoxCounts.Sum() - 1, Customers = 24 };

    public static Saves FinishedTown => InRestaurant with { BoxesBought = BlockModel.BoxCounts.Sum(), Customers = 25 };

    /// <summary>How many steps of the restaurant guide are done. The fourth brings the first block.</summary>
    public int GuideSteps
    {
        init => Put(() =>
        {
            foreach (var step in new GameGuideModel().GuideDataList.Take(value))
                step.State.Value = GuideData.Finished;
            if (value >= (int)Enum_GuideStep.RestaurantStep4)
                BuildTown(0);
        });
    }

    /// <summary>That many boxes in map order, with their blocks and those blocks' backgrounds.</summary>
    public int BoxesBought { init => Put(() => BuildTown(value)); }

    /// <summary>That many customers live in the town, and the next star customer is collecting.</summary>
    public int Customers
    {
        init => Put(() =>
        {
            foreach (var customer in Enumerable.Range(GameNpcModel.FirstNpcId, value).Select(id => new GameNpcData(id)))
                (customer.NpcState, customer.NpcRewardState) = (Enum_NpcState.Unlocked, Enum_NpcRewardState.Get);
            if (!GameDefine.AdNpcIds.Contains(GameNpcModel.FirstNpcId + value))
                new GameNpcData(GameNpcModel.FirstNpcId + value).NpcState = Enum_NpcState.Unlocking;
        });
    }

    /// <summary>That many workers are hired, all at level 1.</summary>
    public int Workers
    {
        init => Put(() => SavedRecord.Save(GameDefine.GameMiniPeopleAutoCollect, new MiniPeopleListItemData
        {
            Datas =
            [
                .. Enumerable.Range(0, GameDefine.MiniPeopleMax)
                    .Select(i => new MiniPeopleInfo { Index = i, State = i < value ? MiniPeopleInfo.Unlocked : MiniPeopleInfo.Locked }),
            ],
        }));
    }

    private static void BuildTown(int boxCount)
    {
        var town = new BlockModel();
        town.UnlockBlock(BlockModel.FirstBlockId);
        foreach (var box in town.BlockDataList.SelectMany(block => block.BlockAreaDataList).Take(boxCount))
        {
            town.UnlockBlock(box.BlockId);
            town.UnlockBox(box.BlockId, box.AreaId);
            KeyValueStore.SetInt($"GameBg{box.BlockId}", GameBgData.Unlocked);
        }
    }
}
