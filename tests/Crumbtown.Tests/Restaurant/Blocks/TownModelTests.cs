/*
 * Checks the town's purchases: how boxes and blocks are unlocked and saved, and which of them the
 * bubbles offer next. Tests start from a save with a chosen number of boxes, act on the block and
 * background models or on the bubbles, and compare the offers as pairs of block id and box index.
 * The models are fetched anew at each use, so the properties below stay valid after a restart.
 */
using Crumbtown.Game.Restaurant.Backgrounds;
using Crumbtown.Game.Restaurant.Blocks;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.Restaurant.Blocks;

public sealed class TownModelTests
{
    /// <summary>
    /// Takes the place of a box index when a bubble offers the block itself.
    /// </summary>
    private const int Block = BlockBoxPop.WholeBlock;

    private static IGameBgModel Backgrounds => Global.Model<IGameBgModel>();

    private static IUnlockPopSystem Bubbles => Global.System<IUnlockPopSystem>();

    /// <summary>
    /// Sorted, so the tests do not depend on the order in which bubbles were added.
    /// </summary>
    private static IEnumerable<(int, int)> Offers => Bubbles.PopList.Select(pop => (pop.BlockId, pop.BoxIndex)).Order();

    [Fact]
    public void PurchasesAreSavedUnderTheirKeysAndUnknownIdsChangeNothing()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        game.Blocks.UnlockBlock(1004);
        game.Blocks.UnlockBox(1004, 5);
        Backgrounds.UnlockGameBg(1004);
        // Box indexes start at 0 and the first block has 12 boxes, so 12 is one past the last.
        game.ExpectError("UnlockBox 1001 12 is  null", () => game.Blocks.UnlockBox(1001, 12));
        game.ExpectError("UnlockBlock 999", () => game.Blocks.UnlockBlock(999));
        game.Restart();

        Assert.Equal(1, KeyValueStore.GetInt("Restaurant_shop_BlockAreaData_3_5", 0));
        Assert.Equal((1 / 7f, 1, 7), game.Blocks.GetCurrentPro());
        Assert.Equal((0, 0, 0), game.Blocks.GetBlockPro(999));
        Assert.Equal([1001, 1004], Backgrounds.GameBgDataList.Where(row => row.State.Value == 1).Select(row => row.BlockId));
    }

    /// <summary>
    /// Each two numbers are a block id and a box index. With 12 boxes in block 1001, 7 bought is 58
    /// percent and 8 is 67, so the next block first appears at 8.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1001, 0, 1001, 1 })]
    [InlineData(7, new[] { 1001, 7, 1001, 8 })]
    [InlineData(8, new[] { 1001, 8, 1001, 9, 1002, Block })]
    [InlineData(12, new[] { 1002, Block })]
    [InlineData(110, new int[0])]
    public void BubblesOfferTheNextBoxesAndFromSixtyPercentTheNextBlock(int bought, int[] offers)
    {
        using var game = GameRun.Start(Saves.InRestaurant with { BoxesBought = bought });

        Assert.Equal(offers.Chunk(2).Select(pair => (pair[0], pair[1])), Offers);
    }

    [Fact]
    public void TheBubblesAloneLeadToAFinishedTown()
    {
        using var game = GameRun.Start(Saves.InRestaurant with { Stars = 100_000 });
        for (var purchases = 0; purchases < 8 + 110; purchases++)
        {
            Assert.False(game.Blocks.UnlockAllBlockAndBoxFinish());
            // The distinct offers may not be fewer than the bubbles, so none is offered twice, and
            // there are at most three.
            Assert.InRange(Offers.Distinct().Count(), Bubbles.PopList.Count, 3);

            // A block's own purchase opens a window, which is not what this test is about.
            if (Bubbles.PopList[0] is { BoxIndex: Block } block)
                game.Blocks.UnlockBlock(block.BlockId);
            else
                Bubbles.PopList[0].OnClickBtn();
        }

        Assert.True(game.Blocks.UnlockAllBlockAndBoxFinish());
        Assert.Empty(Offers);
    }

    [Fact]
    public void ImpossibleChoicesFallBack()
    {
        // Neither area 77 nor background 40 exists, so the saved choices must give way to valid
        // ones.
        using var game = GameRun.Start(Saves.HalfBuiltTown.With("Restaurant_shop__CurrentAreaId", 77).With("GameBg", 40));

        Assert.Equal((1005, 0), (game.Blocks.CurrentAreaId.Value, Backgrounds.CurrentGameBg.Value));
    }
}
