/*
 * Supplies the star price of a block and the unlocking that the base command runs after payment,
 * first the block, then its background if one is configured.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Restaurant.Backgrounds;
using Crumbtown.Game.Restaurant.Blocks;
using Crumbtown.Game.State.Outcomes;

namespace Crumbtown.Game.State.Wallet;

/// <summary>Buys a block, and with it the background that belongs to it.</summary>
public sealed class UnlockBlockCommand(int blockId) : StarPurchaseCommand
{
    protected override int Price => ConfigKit.UnlockAreaSpendStar(blockId);

    protected override void Unlock()
    {
        this.GetModel<IBlockModel>().UnlockBlock(blockId);
        // A block that no background names in its UnlockBlockId ends here, with no background
        // unlocked and no outcome raised.
        if (!ConfigKit.GameBgConfig.GameBgConfigs.Any(background => background.UnlockBlockId == blockId))
            return;
        this.GetModel<IGameBgModel>().UnlockGameBg(blockId);
        Outcome.Raise(new Outcome.BackgroundUnlocked(blockId));
    }
}
