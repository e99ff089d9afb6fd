using Crumbtown.Game.Config;
using Crumbtown.Game.Restaurant.Blocks;
using Crumbtown.Game.Theme;

namespace Crumbtown.Game.TapBuildWindows.Items;

/// <summary>What the language table says about a food or a production box.</summary>
public static class ItemWords
{
    private const int FirstName = 40000;
    private const int FirstDescription = 20100;

    public static string Name(int propId) => Words.Of((TextId)(FirstName + (10 * FoodIds.SeriesOf(propId)) + Level(propId)));

    /// <summary>The description.</summary>
    public static string GetLanguageDes(int propId) => Words.Of((TextId)(FirstDescription + (100 * FoodIds.SeriesOf(propId)) + Level(propId)));

    /// <summary>Fills a text with the number of the block that opens a box and the decorations that it needs there.</summary>
    public static string UnlockCondition(TextId textId, GameCollectConfig box)
    {
        var total = Global.Model<IBlockModel>().GetBlockPro(box.UnlockBlockId).Total;
        return Words.Of(textId, box.UnlockBlockId % 10, box.DecorationsNeeded(total));
    }

    // A box is level 0 of its series.
    private static int Level(int propId) => propId >= FoodIds.FirstBox ? 0 : FoodIds.LevelOf(propId);
}
