/*
 * Tests the lookups that are built over the tables and the designer assets. Those that go through
 * ConfigKit or GameEntry start a game first, because the loaded data lives there, and dispose of
 * it at the end. The grouping test needs no game: it hands DesignerDatabase a function that
 * supplies the files' text.
 */
using System.Text.Json;
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.Config;

public sealed class ConfigKitTests
{
    private const int BoxView = 2;

    [Fact]
    public void EachSeriesIsABoxAndAChainOfFoodsInTheItemTable()
    {
        using var game = GameRun.Start();
        var items = GameEntry.Config.Tables.TbTapBuildProp_Config;
        var boxes = items.DataList.Where(row => row.TemplateType == BoxView).Select(row => row.Id);

        Assert.Equal(FoodIds.FoodsPerSeries, ConfigKit.PropTypeIds.Count);
        // PropSpanIds holds a list for each series, the box first and then its foods by level.
        // Series count from 0 here, levels from 1.
        foreach (var (series, ids) in ConfigKit.PropSpanIds.Index())
        {
            Assert.Contains(ids[0], boxes);
            Assert.Equal(series, FoodIds.SeriesOf(ids[0]));
            var foods = ids[1..].Select(id => items.GetById(id)!).ToArray();
            Assert.Equal(Enumerable.Range(1, FoodIds.FoodsPerSeries), foods.Select(food => food.PropLevel));
            // Each food must name the one after it, so the expected list is the foods' ids moved
            // up by one, with 0 to end the chain.
            Assert.Equal([.. ids[2..], 0], foods.Select(food => food.NextId));
            Assert.All(ids[1..], id => Assert.Equal(series, FoodIds.SeriesOf(id)));
            // PropTypeIds holds the same foods the other way round, by level and then by series:
            // its entry [0][2] must equal entry [2][1] of PropSpanIds, where the box takes place
            // 0.
            Assert.All(ConfigKit.PropTypeIds.Index(), level => Assert.Equal(ids[level.Index + 1], level.Item[series]));
        }

        // The series run on until the first box without foods.
        var next = FoodIds.Box(ConfigKit.PropSpanIds.Count);
        // Since series count from 0, the number of series is itself the first number past the last
        // one.
        Assert.Null(items.GetById(FoodIds.Food(ConfigKit.PropSpanIds.Count, 1)));
        Assert.True(boxes.Count(box => box < next) == ConfigKit.PropSpanIds.Count);
    }

    [Fact]
    public void LookupsAnswerFromTheLoadedDataAndReportAMissingRow()
    {
        using var game = GameRun.Start();
        var decoration = ConfigKit.AllDecorationsDic[1][0];
        var (plain, skin) = (decoration.defaultSkin, decoration.skins[^1]);

        // The filter keeps the order of the input, so the expected ids stand in that order; 110303
        // and 110104 are the two it must drop.
        Assert.Equal([110302, 110103, 110203], new[] { 110302, 110303, 110103, 110203, 110104 }.Where(ConfigKit.IsFreeCollect));
        var firstBox = GameEntry.Config.Tables.TbBakery_Config.GetById(1001)!.Items.Single(box => box.Index == 0);
        // Box 0 exists and gives its price, while the missing box 99 gives -1.
        Assert.Equal((firstBox.ExpendStar, -1), (ConfigKit.UnlockDecorationSpendStar(1001, 0), ConfigKit.UnlockDecorationSpendStar(1001,
            99)));
        Assert.Equal(skin.skinSprite, ConfigKit.GetDecorationSkin(decoration.decorationName, skin.skinName));
        Assert.Equal(plain.skinIcon, ConfigKit.GetDecorationIcon(decoration.decorationName, plain.skinName));
        Assert.Null(ConfigKit.GetDecorationSkin(decoration.decorationName, "unknown"));
        game.ExpectError("7没有找到配置", () => Assert.Null(ConfigKit.GetPropConfig(7)));
        game.ExpectError("获取主场景的子区域配置出错：7", () => Assert.Equal(-1, ConfigKit.UnlockAreaSpendStar(7)));
    }

    [Theory]
    [InlineData("01 01 00 01 02 08 03 09 04", 110201, new[] { 110201 }, new[] { 3 })]
    [InlineData("01 01 00 02 02 08 03 09 04", 110201, new[] { 8, 9 }, new[] { 3, 4 })]
    [InlineData("00", 110205, new int[0], new int[0])]
    public void ARecipeAsksForTheItemsOwnKindOrForItsMaterials(string recipes, int item, int[] ids, int[] counts)
    {
        // The first two recipes differ only in their fourth byte: 1 asks for three of the item
        // itself, 2 for three of item 8 and four of item 9. The third table has no rows, and the
        // answer is then two empty lists.
        using var game = GameRun.Start();
        // The table is swapped inside the running game, so this has to come after the start and
        // before the lookup.
        GameEntry.Config.Tables.TbTapBuildPropUp_Config = new(Hex.Buffer(recipes));

        var needs = new ConfigCtr().GetPropUpItemInfos(item);

        Assert.Equal(ids, needs.Ids);
        Assert.Equal(counts, needs.Counts);
    }

    [Fact]
    public void DecorationsAreGroupedByTheFirstBlockNumberInTheirName()
    {
        var skin = new Skin("plain", "icon", "sprite");
        string[] names = ["q3_bench", "oak_q12", "Q3_lamp", "q3_then_q5"];
        var asset = new DecorationConfig([.. names.Select(name => new DecorationSkin(name, name, skin, []))]);
        var decorations = JsonSerializer.Serialize(asset);

        // Only the decorations are replaced; any other asset the database asks for comes from the
        // shipped files.
        var database = new DesignerDatabase(path => path == DesignerAsset.PathOf<DecorationConfig>() ? decorations : BuiltData.Text(path));

        Assert.Equal([3, 12], database.DecorationsByBlock.Keys);
        // Q3_lamp is in no block because of its capital letter, and q3_then_q5 counts for block 3
        // alone. All four can still be found by name.
        Assert.Equal(["q3_bench", "q3_then_q5"], database.DecorationsByBlock[3].Select(decoration => decoration.name));
        Assert.Equal(names, database.DecorationsByName.Keys);
    }
}
