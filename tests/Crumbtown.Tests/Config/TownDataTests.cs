/*
 * Checks the shipped tables and designer assets for what the town relies on: the prices of its
 * blocks and boxes, its decorations and customers, and the order of its unlocks. Several tests
 * compare whole sequences, so a row that is added, removed or moved fails them even if its own
 * values are sound. One test plays through the purchases to see that the stars suffice.
 */
using Crumbtown.Game.Config;

namespace Crumbtown.Tests.Config;

/// <summary>What the town's code takes for granted in the tables and assets.</summary>
public sealed class TownDataTests
{
    /// <summary>
    /// The number of boxes in each block, in block order: the first entry belongs to block 1001,
    /// whose decorations start with q1.
    /// </summary>
    private static readonly int[] BoxCounts = [12, 13, 13, 7, 15, 11, 12, 14, 13];
    private static readonly Tables Tables = BuiltData.Tables;
    private static readonly IReadOnlyList<Bakery_Config> Blocks = Tables.TbBakery_Config.DataList;

    [Fact]
    public void EveryBoxOfTheMapHasAPrice()
    {
        // This also makes sure that there are nine blocks. Zip stops at the shorter list, so
        // without it a missing block would go unnoticed.
        Assert.Equal(Enumerable.Range(1001, 9), Blocks.Select(block => block.Id));
        foreach (var (block, count) in Blocks.Zip(BoxCounts))
        {
            Assert.Equal(Enumerable.Range(0, count), block.Items.Select(box => box.Index));
            Assert.True(block.ExpendStar >= 1 && block.Items.All(box => box.ExpendStar >= 1));
        }
    }

    /// <summary>
    /// The order counts as well as the number: the twelve decorations of q1 come first, then the
    /// thirteen of q2, and so on.
    /// </summary>
    [Fact]
    public void EveryBoxHasADecorationOfItsOwnBlock() => Assert.Equal(
        BoxCounts.SelectMany((count, block) => Enumerable.Repeat($"q{block + 1}", count)),
        BuiltData.Asset<DecorationConfig>().allDecorations.Select(decoration => decoration.name.Split('_')[0]));

    [Fact]
    public void TheGuidesStarsBuyOneBoxAndTheFirstUpgradePaysForTheNext()
    {
        Assert.True(Blocks[0] is { ExpendStar: 1, Items: [{ ExpendStar: 2 }, { ExpendStar: 3 }, { ExpendStar: 3 }, ..] });
        // The first upgrade makes item 110102, and its 3 stars are exactly the price of the second
        // box.
        Assert.Equal(3, Tables.TbTapBuildProp_Config.GetById(110102)!.AddStar);
    }

    [Fact]
    public void EveryCustomerHasARowAndPictures()
    {
        var pictures = BuiltData.Asset<NpcConfig>().npcInfos;

        Assert.Equal(Enumerable.Range(2001, 31), Tables.TbNpc_Config.DataList.Select(customer => customer.Id));
        Assert.Equal(Enumerable.Range(2001, 31), pictures.Select(customer => customer.Id));
        // Only a customer's first skin is checked for running pictures.
        Assert.All(pictures, customer => Assert.NotEmpty(customer.skinInfos[0].RunSprites));
    }

    [Fact]
    public void BuildingTheTownInAnyOrderWinsEveryStarCustomer() => Assert.All(Enumerable.Range(0, 200), seed =>
    {
        var random = new Random(seed);
        // The star goals of customers 2003 to 2025, to be met one after another.
        var goals = new Queue<int>(Enumerable.Range(2003, 23).Select(id => Tables.TbNpc_Config.GetById(id)!.ExpendStar));
        // Blocks keep their order and each is paid for before its boxes; only the boxes within a
        // block are shuffled, differently for each seed.
        var purchases = Blocks.SelectMany(block =>
            block.Items.Select(box => box.ExpendStar).OrderBy(_ => random.Next()).Prepend(block.ExpendStar));

        // The guide buys the first block without feeding a customer, and what exceeds a goal is dropped.
        var fed = 0;
        foreach (var price in purchases.Skip(1))
        {
            fed += price;
            // A purchase wins at most one customer. With a goal of 5, prices of 3 and 3 reach 6,
            // and the count starts again from 0, not from 1. TryPeek lets the purchases go on
            // after the last goal is met.
            if (goals.TryPeek(out var goal) && fed >= goal)
            {
                goals.Dequeue();
                fed = 0;
            }
        }

        Assert.Empty(goals);
    });

    [Fact]
    public void BlocksUnlockTheLaterSeriesTheBackgroundsAndTheCityInOrder()
    {
        var boxes = BuiltData.Asset<GameBoxSO>().GameCollectConfigs;
        var city = BuiltData.Asset<GameShopSO>().GameCityConfigs;

        Assert.Equal(Enumerable.Range(190103, 7), boxes.Select(box => box.PropId));
        Assert.All(boxes, box => Assert.InRange(box.UnlockPro, 0, 1));
        Assert.Equal(Enumerable.Range(1001, 9), BuiltData.Asset<GameBgSO>().GameBgConfigs.Select(background => background.UnlockBlockId));
        Assert.Equal([1, 2, 3, 4, 5], city.Select(level => level.Id));
        AssertRising(city.Select(level => level.UnlockBlockId));
        AssertRising(city.Select(level => level.EarnGold));
        Assert.True(city[^1].EarnGold * 24 < 99999);
    }

    [Fact]
    public void AdvertisementMilestonesRise() =>
        AssertRising(BuiltData.Asset<AdLookAwardSO>().AdLookAwardConfigs.Select(milestone => milestone.AdTimes));

    [Fact]
    public void TheWheelIsAFullCircleWhoseFirstPrizeIsACurrency()
    {
        var slices = BuiltData.Asset<TurntableRewardSO>().TurntableRewards;

        Assert.True(slices[3].RewardType is not (TurntableType.None or TurntableType.SkinBox));
        Assert.Contains(slices, slice => slice.RewardType == TurntableType.SkinBox);
        Assert.All(slices, slice => Assert.True(slice is { weight: > 0, RewardNum: > 0 }));
        // Both sides are the list of borders. Slices from 0 to 90 and from 90 to 360 give 0, 90,
        // 360 twice; a gap, an overlap or a circle that is not full makes them differ.
        Assert.Equal(slices.Select(slice => slice.endAngle).Prepend(0), slices.Select(slice => slice.startAngle).Append(360));
    }

    /// <summary>
    /// Passes only for strictly rising values: 1, 2, 2 fails because Distinct shortens the expected
    /// list, and 2, 1 because Order turns it round.
    /// </summary>
    private static void AssertRising(IEnumerable<int> values) => Assert.Equal(values.Distinct().Order(), values);
}
