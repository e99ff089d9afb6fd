using Crumbtown.Game.State.Effects;
using Crumbtown.Game.State.Outcomes;

namespace Crumbtown.Game.State.Wallet;

/// <summary>Credits or spends gold. A shortfall changes nothing and says so in a message box.</summary>
public sealed class AddGoldCommand(int total) : AbstractCommand<bool>
{
    protected override bool OnExecute()
    {
        var wallet = this.GetModel<IGlobalModel>();
        if (total >= -wallet.Gold.Value)
            return wallet.AddGold(total);

        Outcome.Raise(new Outcome.Shortage(Currency.Gold));
        Log.Info("金币数量不足");
        return false;
    }
}
