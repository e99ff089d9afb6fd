/*
 * Keeps the customers' saved records and moves them through their states. Stars fill the goal of
 * the customer who is Unlocking; at the goal that customer waits to be called and the next one
 * starts. A called customer's seconds are counted down by CheckVerifyFinish while the game runs
 * and by WithUpdateWaitNpc for time away. CreatHeadDataByCount has to run first, because the other
 * methods search the list that it fills. OnChangeEvent announces state changes, though not every
 * path raises it.
 */
using Crumbtown.Game.Config;

namespace Crumbtown.Game.Restaurant.Customers;

/// <inheritdoc cref="IGameNpcModel"/>
public sealed class GameNpcModel : AbstractModel, IGameNpcModel
{
    public const int FirstNpcId = 2001;
    public const int MaxCalledCustomers = 4;

    /// <summary>The customers after these are won by watching advertisements.</summary>
    private const int StarCustomerCount = 25;

    public SavedIntProperty CurrentUseHeadId { get; } = new(GameDefine.GameGlobalHead + "DefaultId", FirstNpcId);

    public List<GameNpcData> PropDataList { get; } = [];

    public Signal OnChangeEvent { get; } = new();

    public IGameNpcModel CreatHeadDataByCount(int count)
    {
        // Ids are consecutive: a count of 30 gives 2001 to 2030.
        PropDataList.AddRange(Enumerable.Range(FirstNpcId, count).Select(id => new GameNpcData(id)));
        // Repairs the loaded values before the states are read, since later steps choose customers
        // by state.
        PropDataList.ForEach(customer => customer.Repair());
        CurrentUseHeadId.Within(FirstNpcId, FirstNpcId + count - 1);
        return this;
    }

    public IGameNpcModel WithDefaultNpcState(int[] ids, Enum_NpcState state, Enum_NpcRewardState rewardState)
    {
        foreach (var id in ids)
        {
            // A customer with a state marks a save already in use, so the remaining ids are left
            // alone and no event is raised. An unknown id stops the loop too.
            if (GetNpcDataById(id) is not { NpcState: Enum_NpcState.None } customer)
                return this;

            (customer.NpcState, customer.NpcRewardState) = (state, rewardState);
        }

        OnChangeEvent.Trigger();
        return this;
    }

    public void UpdateNpcStateById(int id, Enum_NpcState state)
    {
        if (GetNpcDataById(id) is not { } customer)
            return;

        // Arrival clears whatever time was left, so the countdown agrees with the state.
        if (state == Enum_NpcState.VerifyFinish)
            customer.UnlockTime.Value = 0;
        customer.NpcState = state;
        OnChangeEvent.Trigger();
    }

    public void UpdateNpcRewardState(int id, Enum_NpcRewardState state)
    {
        GetNpcDataById(id)?.NpcRewardState = state;
        OnChangeEvent.Trigger();
    }

    public IGameNpcModel UpdateNpcState(IEnumerable<int> ids, Enum_NpcState state, Enum_NpcRewardState rewardState)
    {
        // GetNpcDataById gives null for an unknown id, and OfType drops the nulls.
        foreach (var customer in ids.Select(GetNpcDataById).OfType<GameNpcData>())
        {
            (customer.NpcState, customer.NpcRewardState) = (state, rewardState);
            OnChangeEvent.Trigger();
        }

        return this;
    }

    public IGameNpcModel WithUpdateWaitNpc(DateTime lastOfflineTime)
    {
        var away = GameTools.Since(lastOfflineTime).TotalSeconds;
        // With 700 seconds away and two called customers at 600 each, the first arrives and uses
        // up 600, and the second is left with 500. The loop ends because each pass either takes a
        // customer out of WaitVerify or makes the remaining time negative.
        while (away > 0 && GetNpcDataByState(Enum_NpcState.WaitVerify) is { } customer)
        {
            var wait = customer.UnlockTime.Value;
            // Both branches write to the record directly, so this path raises no OnChangeEvent.
            if (away < wait)
                customer.UnlockTime.Value -= (int)away;
            else
                customer.NpcState = Enum_NpcState.VerifyFinish;
            away -= wait;
        }

        return this;
    }

    public void UpdateUnlockPro(int stars)
    {
        // With nobody Unlocking, the call only chooses the next customer and does not count its
        // stars.
        if (GetNpcDataByState(Enum_NpcState.Unlocking) is not { } customer)
            NextNpc();
        else if (ConfigKit.GetNpcConfig(customer.ID) is { } row)
            AddStars(customer, stars, row.ExpendStar);
    }

    public void CheckVerifyFinish()
    {
        if (GetNpcDataByState(Enum_NpcState.WaitVerify) is not { } customer)
            return;

        // The last second goes through UpdateNpcStateById, which sets the time to 0 and raises the
        // event; ordinary seconds raise none. A wait of 600 therefore takes 600 calls.
        if (customer.UnlockTime.Value > 1)
            customer.UnlockTime.Value--;
        else
            UpdateNpcStateById(customer.ID, Enum_NpcState.VerifyFinish);
    }

    public bool IsExistWaitGetPoint() => PropDataList.Exists(customer => customer.NpcRewardState == Enum_NpcRewardState.WaitGet);

    public bool IsAddWaitVerifyCount() =>
        PropDataList.Count(customer => customer.NpcState == Enum_NpcState.WaitVerify) < MaxCalledCustomers;

    public GameNpcData? GetNpcDataById(int id) => PropDataList.Find(customer => customer.ID == id);

    /// <summary>
    /// Returns the first match in the list's present order, or null if there is none.
    /// </summary>
    public GameNpcData? GetNpcDataByState(Enum_NpcState state)
    {
        // A plain loop, as this runs every second.
        foreach (var customer in PropDataList)
        {
            if (customer.NpcState == state)
                return customer;
        }

        return null;
    }

    public List<GameNpcData> GetWaitNpcList() =>
        PropDataList.FindAll(customer => customer.NpcState is Enum_NpcState.WaitVerify or Enum_NpcState.VerifyFinish);

    public GameNpcData[] GetAllUnlockedNpc() => [.. PropDataList.Where(customer => customer.NpcState == Enum_NpcState.Unlocked)];

    public void RemoveUnlockNpc(int id) => UpdateNpcState([id], Enum_NpcState.None, Enum_NpcRewardState.None);

    /// <summary>Does nothing: customers are only ever cleared with the whole save.</summary>
    public void ClearData()
    {
    }

    private void AddStars(GameNpcData customer, int stars, int goal)
    {
        // Capped at the goal: 45 stars plus 10 towards a goal of 50 give 50, and 5 are dropped.
        customer.StarNum.Value = Math.Min(customer.StarNum.Value + stars, goal);
        if (customer.StarNum.Value < goal)
        {
            Log.Info($"更新NPC:{customer.ID}解锁进度 {customer.StarNum.Value}");
        }
        else
        {
            // Leaving Unlocking takes this customer out of UpdateUnlockPro's search, so later
            // stars go to the one that NextNpc starts.
            customer.NpcState = Enum_NpcState.WaitVerifying;
            Log.Info($"NPC:{customer.ID} 到达解锁条件，等待点击解锁");
            NextNpc();
        }

        OnChangeEvent.Trigger();
    }

    private void NextNpc()
    {
        // Goes by id and not by list order, because the list can be sorted in place. The range
        // ends at 2025, and ids without a record are passed over.
        var next = Enumerable.Range(FirstNpcId, StarCustomerCount)
            .Select(GetNpcDataById)
            .FirstOrDefault(customer => customer?.NpcState == Enum_NpcState.None);
        if (next is not null)
            UpdateNpcStateById(next.ID, Enum_NpcState.Unlocking);
        Log.Info(next is null ? "NPC没有下一个可以解锁" : $"NPC:{next.ID} 开始解锁进度");
    }
}
