using Crumbtown.Game.State.Ads;
using Crumbtown.Game.State.Effects;
using Crumbtown.Game.State.Outcomes;

namespace Crumbtown.Game.State.Wallet;

/// <summary>Grants or spends ad-skip tickets; either counts as one watched advertisement. A shortfall shows a toast.</summary>
public sealed class AddSkipCommand(int total) : AbstractCommand<bool>
{
    protected override bool OnExecute()
    {
        var wallet = this.GetModel<IGlobalModel>();
        if (total < -wallet.AdSkip.Value)
        {
            Outcome.Raise(new Outcome.Shortage(Currency.AdSkip));
            Log.Info("跳过券数量不足");
            return false;
        }

        if (!wallet.AddSkip(total))
            return false;
        this.GetSystem<IAdTriggerTimerSystem>().UpdateAdState(true);
        return true;
    }
}
