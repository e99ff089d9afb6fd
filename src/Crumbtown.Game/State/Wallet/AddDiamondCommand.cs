using Crumbtown.Game.State.Collection;
using Crumbtown.Game.State.Effects;
using Crumbtown.Game.State.Outcomes;

namespace Crumbtown.Game.State.Wallet;

/// <summary>Credits or spends diamonds. A shortfall changes nothing and opens the way to the shop.</summary>
public sealed class AddDiamondCommand(int total) : AbstractCommand<bool>
{
    protected override bool OnExecute()
    {
        var wallet = this.GetModel<IGlobalModel>();
        if (total < -wallet.Diamond.Value)
        {
            Outcome.Raise(new Outcome.Shortage(Currency.Diamond));
            Log.Info("钻石数量不足");
            return false;
        }

        var changed = wallet.AddDiamond(total);
        if (total < 0)
            this.GetSystem<IGameCollectSystem>().CheckCollectRedDotState();
        return changed;
    }
}
