/*
 * Checks the shipped tables for the id patterns and links between rows that the board relies on.
 * The tests share one set of tables, loaded by BuiltData, and only read it. The helpers at the end
 * compute a food's id or follow an item's link to its recipe or its drops; a missing row reaches
 * the test as null and fails it there.
 */
using Crumbtown.Game.Config;

namespace Crumbtown.Tests.Config;

/// <summary>What the board's code takes for granted in the tables.</summary>
public sealed class BoardDataTests
{
    private static readonly Tables Tables = BuiltData.Tables;

    [Fact]
    public void EveryFoodUpgradesToTheNextOfItsSeries()
    {
        // Pairs each series from 1 to 9 with each level from 1 to 5, so 45 foods are checked.
        foreach (var (series, level) in Enumerable.Range(1, 9).SelectMany(_ => Enumerable.Range(1, 5), (series, level) => (series, level)))
        {
            var food = Item(Food(series, level));
            Assert.Equal((11, 1, level, 5), (food.PropType, food.TemplateType, food.PropLevel, food.LevelMax));
            Assert.True(food.AddStar >= 1 && food.Icon != "");
            // Food 110104 must lead to 110105, while 110105 ends its series and has zero for both
            // values.
            Assert.Equal(level < 5 ? (1, food.Id + 1) : (0, 0), (food.EventType, food.NextId));
            if (level < 5)
                Assert.True(Recipe(food) is { UpType: 1, Items: [{ ItemNum: >= 2 }] });
        }
    }

    [Theory]
    [InlineData(190110, 19, 2)]
    [InlineData(190111, 19, 10)]
    [InlineData(190112, 19, 11)]
    [InlineData(190301, 12, 5)]
    [InlineData(190302, 12, 9)]
    [InlineData(190401, 11, 6)]
    [InlineData(120101, 12, 4)]
    [InlineData(120105, 11, 7)]
    public void SpecialItemsHaveTheirKindAndNoRecipe(int id, int kind, int template)
    {
        var item = Item(id);

        Assert.Equal((kind, template, 1, 0), (item.PropType, item.TemplateType, item.PropLevel, item.UpId));
        // Only items of kind 19 are followed into the drop table; for the other kinds the drop
        // link is not looked at.
        if (kind == 19)
            Assert.True(Drop(item).DropTimes >= 1);
    }

    [Fact]
    public void ASeriesBoxGivesItsFirstFoodAndAtMostOneAdvertisementBox() => Assert.All(Enumerable.Range(1, 9), series =>
    {
        // Box and food ids run in step: box 190103 must give food 110301.
        var box = Item(190100 + series);

        Assert.Equal((19, 2, 1), (box.PropType, box.TemplateType, box.PropLevel));
        // The list pattern demands exactly two entries in this order, the advertisement box first
        // and the food second.
        Assert.True(Drop(box) is
        {
            DropType: 1, DropTimes: 7, DropLeast: >= 7,
            DropInfo: [{ DropId: 190301, DropProbability: < 10, DropMax: 1, DropNum: 1 }, { DropProbability: 100, DropMax: 0 } food],
        } && food.DropId == Food(series, 1));
    });

    [Fact]
    public void DiamondsRiseInWorth()
    {
        var diamonds = Enumerable.Range(111146, 5).Select(Item).ToList();

        Assert.Equal([1, 2, 3, 4, 5], diamonds.Select(item => item.PropLevel));
        Assert.All(diamonds, item => Assert.True(item is { PropType: 11, AddStar: > 0 }));
        // OrderBy is stable, so the list equals its sorted self exactly when the worth never falls
        // from one level to the next.
        Assert.Equal(diamonds.OrderBy(item => item.AddStar), diamonds);
    }

    /// <summary>
    /// A series box drops seven items, of which at most one is an advertisement box. At least six
    /// foods are left, hence the upper bound of 6.
    /// </summary>
    [Fact]
    public void OneBoxIsEnoughForTheTutorialsUpgrade() => Assert.InRange(Recipe(Item(110101)).Items[0].ItemNum, 3, 6);

    [Fact]
    public void EveryCloudCanBeReachedInTurn()
    {
        // Level row 3001 holds the id of the cloud row whose items are the twelve clouds.
        var clouds = Tables.TbTapBuildCloud_Config.GetById(Tables.TbTapBuildLevel_Config.GetById(3001)!.CloudId)!.Items;
        var levels = clouds.Select(cloud => cloud.CloudUnlock).ToArray();

        Assert.Equal(Enumerable.Range(0, 12), clouds.Select(cloud => cloud.CloudId));
        Assert.Equal(11, Assert.Single(clouds, cloud => cloud.CloudNext == 0).CloudId);
        Assert.True(levels is [0, 0, > 1, ..]);
        // Equality with the distinct, sorted levels means that they rise strictly from the second
        // cloud on. The first cloud is left out because it shares level 0 with the second.
        Assert.Equal(levels[1..].Distinct().Order(), levels[1..]);
        Assert.All(Enumerable.Range(1, levels[^1]), level => Assert.True(Experience(level) > 0));
        // One point an item and seven items a box: beyond the tutorial's box, but within a few more.
        Assert.InRange(Enumerable.Range(1, levels[2] - 1).Sum(Experience), 14, 42);
    }

    [Fact]
    public void SixDifferentOrdersCanBeDrawnBeforeAnythingIsBought()
    {
        var orders = Tables.TbTask_Config.DataList;
        var easy = orders.Where(order => order.TaskLevel == 0).Select(order => order.ItemId).ToHashSet();

        // Superset takes the expected subset first, so these foods must be among the orders of
        // level 0, which may hold others too.
        Assert.Superset(new HashSet<int> { 110101, 110102, 110103, 110201, 110202, 110203 }, easy);
        Assert.Superset(Enumerable.Range(1, 9).SelectMany(series => new[] { Food(series, 1), Food(series, 2) }).ToHashSet(), easy);
        Assert.Equal([0, 1, 2], orders.Select(order => order.TaskLevel).Distinct().Order());
        Assert.All(orders, order => Assert.True(order is { ItemNum: >= 1, Star: >= 1 and <= 40, Diamond: >= 1 and <= 40 }, $"{order}"));
    }

    /// <summary>
    /// Series 3 at level 2 gives 110302.
    /// </summary>
    private static int Food(int series, int level) => 110000 + 100 * series + level;

    private static TapBuildProp_Config Item(int id) => Tables.TbTapBuildProp_Config.GetById(id)!;

    private static TapBuildPropUp_Config Recipe(TapBuildProp_Config item) => Tables.TbTapBuildPropUp_Config.GetById(item.UpId)!;

    private static TapBuildDrop_Config Drop(TapBuildProp_Config box) => Tables.TbTapBuildDrop_Config.GetById(box.DropId)!;

    private static int Experience(int level) => Tables.TbTapBuildLevelExperience_Config.GetById(level)!.Experience;
}
