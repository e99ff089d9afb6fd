using Crumbtown.Game.Restaurant.Customers;
using Crumbtown.Game.State.Energy;

namespace Crumbtown.Game.State.Wallet;

/// <summary>Hands over a customer's welcome gift, once: marks it taken and adds its energy. False where no gift waits.</summary>
public sealed class TakeWelcomeGiftCommand(int npcId) : AbstractCommand<bool>
{
    /// <summary>The energy that a customer's gift brings.</summary>
    public static int Energy => GameDefine.NPCAddEnergy;

    protected override bool OnExecute()
    {
        if (this.GetModel<IGameNpcModel>().GetNpcDataById(npcId) is not { NpcRewardState: Enum_NpcRewardState.WaitGet })
            return false;

        Global.Send(new UnlockNpcCommand([npcId], Enum_NpcState.Unlocked, Enum_NpcRewardState.Get));
        this.GetModel<IGameEnergyModel>().AddExtraEnergy(Energy);
        return true;
    }
}
