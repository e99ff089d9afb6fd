using System.Text.Json;
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.Config;

public sealed class ConfigKitTests
{
    [Fact]
    public void FoodIdsAreListedByLevelAndBySeries()
    {
        Assert.Equal((5, 9), (ConfigKit.PropTypeIds.Count, ConfigKit.PropSpanIds.Count));
        Assert.Equal([110101, 110201, 110301, 110401, 110501, 110601, 110701, 110801, 110901], ConfigKit.PropTypeIds[0]);
        Assert.Equal([190109, 110901, 110902, 110903, 110904, 110905], ConfigKit.PropSpanIds[^1]);
    }

    [Fact]
    public void LookupsAnswerFromTheLoadedDataAndReportAMissingRow()
    {
        using var game = GameRun.Start();
        var decoration = ConfigKit.AllDecorationsDic[1][0];
        var (plain, skin) = (decoration.defaultSkin, decoration.skins[^1]);

        Assert.Equal([110302, 110103, 110203], new[] { 110302, 110303, 110103, 110203, 110104 }.Where(ConfigKit.IsFreeCollect));
        Assert.Equal((2, -1), (ConfigKit.UnlockDecorationSpendStar(1001, 0), ConfigKit.UnlockDecorationSpendStar(1001, 99)));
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
        using var game = GameRun.Start();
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

        var database = new DesignerDatabase(path => path == DesignerAsset.PathOf<DecorationConfig>() ? decorations : BuiltData.Text(path));

        Assert.Equal([3, 12], database.DecorationsByBlock.Keys);
        Assert.Equal(["q3_bench", "q3_then_q5"], database.DecorationsByBlock[3].Select(decoration => decoration.name));
        Assert.Equal(names, database.DecorationsByName.Keys);
    }
}
