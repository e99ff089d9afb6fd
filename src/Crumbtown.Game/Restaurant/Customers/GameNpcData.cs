using Crumbtown.Game.Config;

namespace Crumbtown.Game.Restaurant.Customers;

/// <summary>The saved progress of one customer.</summary>
public sealed class GameNpcData(int id)
{
    /// <summary>The seconds that a called customer takes to arrive.</summary>
    public const int CooldownTime = 600;

    public int ID => id;

    /// <summary>An <see cref="Enum_NpcState"/>; <see cref="NpcState"/> gives it typed.</summary>
    public SavedIntProperty State { get; } = Saved(id, nameof(State));

    /// <summary>An <see cref="Enum_NpcRewardState"/>; <see cref="NpcRewardState"/> gives it typed.</summary>
    public SavedIntProperty RewardState { get; } = Saved(id, nameof(RewardState));

    /// <summary>The seconds left until the customer arrives.</summary>
    public SavedIntProperty UnlockTime { get; } = Saved(id, nameof(UnlockTime), CooldownTime);

    /// <summary>The stars counted towards the customer's goal.</summary>
    public SavedIntProperty StarNum { get; } = Saved(id, nameof(StarNum));

    public SavedIntProperty SkinId { get; } = Saved(id, nameof(SkinId));

    public Enum_NpcState NpcState
    {
        get => (Enum_NpcState)State.Value;
        internal set => State.Value = (int)value;
    }

    public Enum_NpcRewardState NpcRewardState
    {
        get => (Enum_NpcRewardState)RewardState.Value;
        internal set => RewardState.Value = (int)value;
    }

    internal void Repair()
    {
        State.Within(0, (int)Enum_NpcState.Locked);
        RewardState.Within(0, (int)Enum_NpcRewardState.Get);
        UnlockTime.Within(0, CooldownTime);
        StarNum.Within(0);
        SkinId.Within(0, ConfigKit.GetNpcSpriteInfo(id).skinInfos.Count - 1);

        // Only a customer who has moved in has a gift, so the gift vouches for a state that was lost.
        if (NpcState == Enum_NpcState.None && NpcRewardState != Enum_NpcRewardState.None)
            NpcState = Enum_NpcState.Unlocked;
    }

    private static SavedIntProperty Saved(int id, string name, int fallback = 0) =>
        new($"{GameDefine.GameGlobalHead}_{name}_{id}", fallback);
}
