/*
 * Prices one decoration box from the config tables and marks it unlocked in the block model; the
 * base command calls the unlock only once the stars are paid.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Restaurant.Blocks;

namespace Crumbtown.Game.State.Wallet;

/// <summary>Buys one decoration box of a block.</summary>
public sealed class UnlockBlockBoxCommand(int blockId, int boxId) : StarPurchaseCommand
{
    protected override int Price => ConfigKit.UnlockDecorationSpendStar(blockId, boxId);

    protected override void Unlock() => this.GetModel<IBlockModel>().UnlockBox(blockId, boxId);
}
