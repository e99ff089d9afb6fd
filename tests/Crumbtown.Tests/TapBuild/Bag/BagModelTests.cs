/*
 * Checks the bag's record through changes, restarts and damage. The tests work through the game's
 * bag model and plant broken text under the key that the bag is stored by. Ids, progress and
 * capacity are then read back from the model.
 */
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.TapBuild.Bag;

public sealed class BagModelTests
{
    private const string Key = "shop1_Common_BagData";

    [Fact]
    public void TheBagKeepsProgressAndCapacityAndNeverReusesAnId()
    {
        using var game = GameRun.Start();
        // Fills the 4 places with ids 1 to 4 and progress 0 to 3, so entry 3 holds 2. Entry 4 is
        // then deleted, yet the next id is 5, and 99 more places stop at 20.
        for (var i = 0; game.Bag.IsBagCanAddToBag(); i++)
            game.Bag.AddBagData(110101, [110101], [i], 0);
        game.Bag.DeleteBagData(4);
        game.Bag.AddBagCap(99);
        game.Restart();

        Assert.Equal([2], game.Bag.GetBagData(3)!.CollectNum);
        Assert.Equal(5, game.Bag.AddBagData(110102, [110102], [0], 0).DataIndex);
        Assert.Equal((4, 20), (game.Bag.GetNowBagPropNum(), game.Bag.GetBagCurrentCap()));
    }

    [Fact]
    public void AnAbsurdBagKeepsItsSoundEntries()
    {
        using var game = GameRun.Start(Saves.Fresh.With(Key, """
            {"CurrentUnlockCapacity":-2,"BagDataList":[null,{"DataIndex":2,"PropId":190101},
            {"DataIndex":3,"PropId":190401,"CollectProp":[110101],"CollectNum":[0]},
            {"DataIndex":8,"PropId":110101,"CollectProp":[110101],"CollectNum":[3]}]}
            """));

        Assert.Equal((1, 4), (game.Bag.GetNowBagPropNum(), game.Bag.GetBagCurrentCap()));
        // The next id follows the highest one kept, 8, and the capacity of -2 has become the
        // starting 4.
        Assert.Equal(9, game.Bag.AddBagData(110102, [110102], [0], 0).DataIndex);
    }

    [Fact]
    public void AnUnreadableBagIsReportedAndStartsEmpty()
    {
        using var game = GameRun.Start();
        KeyValueStore.SetString(Key, "not a bag");
        // The text was planted in a running game, so this restart is the load that must report it.
        game.ExpectError("箱子数据反序列失败", () => game.Restart());

        Assert.Equal((0, 4), (game.Bag.GetNowBagPropNum(), game.Bag.GetBagCurrentCap()));
    }
}
