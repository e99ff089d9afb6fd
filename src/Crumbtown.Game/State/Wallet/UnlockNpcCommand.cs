using Crumbtown.Game.Restaurant.Customers;

namespace Crumbtown.Game.State.Wallet;

/// <summary>Changes the states of customers and announces it.</summary>
public sealed class UnlockNpcCommand(int[] npcIds, Enum_NpcState npcState, Enum_NpcRewardState rewardState) : AbstractCommand
{
    protected override void OnExecute()
    {
        this.GetModel<IGameNpcModel>().UpdateNpcState(npcIds, npcState, rewardState);
        this.SendEvent<GameAddNewNpcEvent>();
    }
}

/// <summary>Sent after <see cref="UnlockNpcCommand"/> has changed customers.</summary>
public readonly record struct GameAddNewNpcEvent;
