namespace Crumbtown.Game.Restaurant.Customers;

/// <summary>The customers, who are won one by one with the stars spent on the town.</summary>
public interface IGameNpcModel : IModel
{
    /// <summary>The customer whose head is the player's avatar.</summary>
    SavedIntProperty CurrentUseHeadId { get; }

    /// <summary>Built in id order; the album sorts it in place.</summary>
    List<GameNpcData> PropDataList { get; }

    Signal OnChangeEvent { get; }

    /// <summary>Loads the records of that many customers.</summary>
    IGameNpcModel CreatHeadDataByCount(int count);

    /// <summary>Sets the states of a fresh save: stops at the first customer who already has one.</summary>
    IGameNpcModel WithDefaultNpcState(int[] ids, Enum_NpcState state, Enum_NpcRewardState rewardState);

    void UpdateNpcStateById(int id, Enum_NpcState state);

    void UpdateNpcRewardState(int id, Enum_NpcRewardState state);

    IGameNpcModel UpdateNpcState(IEnumerable<int> ids, Enum_NpcState state, Enum_NpcRewardState rewardState);

    /// <summary>Spends the time away on the called customers, one after the other.</summary>
    IGameNpcModel WithUpdateWaitNpc(DateTime lastOfflineTime);

    /// <summary>Counts spent stars towards the next customer. Stars beyond that customer's goal are dropped.</summary>
    void UpdateUnlockPro(int stars);

    /// <summary>One second passes for the first customer in line.</summary>
    void CheckVerifyFinish();

    /// <summary>Some customer's gift has not been taken.</summary>
    bool IsExistWaitGetPoint();

    /// <summary>The line has room for another called customer.</summary>
    bool IsAddWaitVerifyCount();

    GameNpcData? GetNpcDataById(int id);

    GameNpcData? GetNpcDataByState(Enum_NpcState state);

    /// <summary>The customers who are on the way or have just arrived.</summary>
    List<GameNpcData> GetWaitNpcList();

    GameNpcData[] GetAllUnlockedNpc();

    void RemoveUnlockNpc(int id);
}
