using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Messaging;
using Crumbtown.Game.State.Effects;
using Crumbtown.Game.State.Outcomes;

namespace Crumbtown.Game.State.Daily;

/// <summary>The fourteen-day login track. It moves on at a new calendar day once today's award is taken, and then starts over.</summary>
public sealed class DailySevenDay
{
    private const string CounterName = "DailySevenDay";
    private const string Key = $"{GameDefine.DailySevenDay}_{CounterName}";

    private LoginAwardList mLoginAwardList = new();

    public DailySevenDay()
    {
        LoadData();
        _ = new CommonRefresh(CounterName, 1, DailyRefresh);
    }

    /// <summary>Today's day of the track, from 0.</summary>
    public int NowIndex => mLoginAwardList.NowIndex;

    private List<LoginAwardData> Days => mLoginAwardList.LoginAwards;
    private LoginAwardData Today => Days[NowIndex];

    public Enum_LoginAwardState GetAwardState(int day) => (Enum_LoginAwardState)Days[day].State;

    public Enum_LoginAwardState GetVipAwardState(int day) => (Enum_LoginAwardState)Days[day].VipState;

    public bool IsCanGetNowAward(int day) => GetAwardState(day) is Enum_LoginAwardState.CanGet or Enum_LoginAwardState.AdUnGet;

    public bool SetAwardState(int day, Enum_LoginAwardState state)
    {
        if (!IsCanGetNowAward(day))
            return false;
        Days[day].State = (byte)state;
        SaveData();
        return true;
    }

    public bool SetVipAwardState(int day, Enum_LoginAwardState state)
    {
        if (GetVipAwardState(day) == Enum_LoginAwardState.Finish)
            return false;
        Days[day].VipState = (byte)state;
        SaveData();
        return true;
    }

    /// <summary>Whether today's stars for its orders wait to be taken.</summary>
    public bool AreStarsReady => GetNowTaskTotal() >= GameDefine.LoginTaskTotal && !GetNowTaskState();

    private static bool IsVip => Global.Model<IGlobalModel>().VipState.Value;

    /// <summary>What a take of a day pays, in the day's currency: the free column's amount, or the VIP column's.</summary>
    public static (Currency Currency, int Amount) AwardOf(int day, bool vip)
    {
        var row = ConfigKit.LoginAwardSO.LoginAwardItems[day];
        var currency = row.AwardType switch
        {
            LoginAwardType.Diamond => Currency.Diamond,
            LoginAwardType.Energy => Currency.Energy,
            _ => Currency.AdSkip,
        };
        return (currency, vip ? row.VipAward : row.Award);
    }

    /// <summary>
    /// Pays a day's next free take, flying from <paramref name="from"/>: the first, or the second once its advertisement has played.
    /// A day not open, or taken twice, pays nothing: the answer is whether it paid.
    /// </summary>
    public bool ClaimAward(int day, Vector2 from) =>
        SetAwardState(day, NextTake(GetAwardState(day))) && Pay(AwardOf(day, vip: false), from);

    /// <summary>The same for the VIP column, which only a VIP may take, and not ahead of today.</summary>
    public bool ClaimVipAward(int day, Vector2 from) =>
        IsVip && day <= NowIndex && SetVipAwardState(day, NextTake(GetVipAwardState(day))) && Pay(AwardOf(day, vip: true), from);

    /// <summary>Pays today's stars for its orders, once they are all handed in; false before, or once taken.</summary>
    public bool ClaimStars(Vector2 from)
    {
        if (!AreStarsReady)
            return false;

        UpdateTaskState();
        return Pay((Currency.Star, GameDefine.LoginTaskAwardTotal), from);
    }

    public int GetNowTaskTotal() => Today.TaskFinishTotal;

    /// <summary>Whether the stars for today's orders have been taken.</summary>
    public bool GetNowTaskState() => Today.TaskState;

    /// <summary>Counts one submitted order; false once today's goal is full.</summary>
    public bool AddNowTask()
    {
        if (Today.TaskFinishTotal >= GameDefine.LoginTaskTotal)
            return false;
        Today.TaskFinishTotal++;
        SaveData();
        return true;
    }

    public void UpdateTaskState()
    {
        Today.TaskState = true;
        SaveData();
    }

    public void NextDay() => DailyRefresh();

    public void DailyRefresh()
    {
        if (NowIndex == Days.Count - 1)
        {
            Clear();
            return;
        }

        if (GetAwardState(NowIndex) is Enum_LoginAwardState.Finish or Enum_LoginAwardState.AdUnGet)
        {
            mLoginAwardList.NowIndex++;
            Today.State = (byte)Enum_LoginAwardState.CanGet;
        }
        SaveData();
    }

    public void Clear()
    {
        KeyValueStore.SetString(Key, "");
        LoadData();
        Announce();
    }

    /// <summary>Loads the track. Days that a shorter or damaged record lacks start closed.</summary>
    public void LoadData()
    {
        mLoginAwardList = SavedRecord.Load<LoginAwardList>(Key) ?? new();
        var stored = SavedRecord.KeepSound(Key, Days, IsSound);
        mLoginAwardList.LoginAwards =
            [.. Enumerable.Range(0, GameDefine.LoginTotalDay).Select(index => stored.Find(day => day.Index == index) ?? ClosedDay(index))];

        if (NowIndex >= Days.Count)
        {
            SavedRecord.ReportDamage(Key);
            mLoginAwardList.NowIndex = Days.FindLast(day => day.State != (byte)Enum_LoginAwardState.UnGet)?.Index ?? 0;
        }
        if (GetAwardState(NowIndex) == Enum_LoginAwardState.UnGet)
            Today.State = (byte)Enum_LoginAwardState.CanGet;
    }

    public void SaveData()
    {
        SavedRecord.Save(Key, mLoginAwardList);
        Announce();
    }

    private static Enum_LoginAwardState NextTake(Enum_LoginAwardState state) =>
        state == Enum_LoginAwardState.AdUnGet ? Enum_LoginAwardState.Finish : Enum_LoginAwardState.AdUnGet;

    private static bool Pay((Currency Currency, int Amount) award, Vector2 from)
    {
        Outcome.Raise(new Outcome.Earned(award.Currency, award.Amount, from));
        return true;
    }

    private static void Announce() => GameEntry.Messenger.Broadcast(GameGlobalEventName.EVENT_GAME_SEVEN_DAY);

    private static LoginAwardData ClosedDay(int index) => new() { Index = (byte)index, State = (byte)Enum_LoginAwardState.UnGet };

    private static bool IsSound(LoginAwardData day) =>
        day.Index < GameDefine.LoginTotalDay && day.TaskFinishTotal <= GameDefine.LoginTaskTotal
        && Enum.IsDefined((Enum_LoginAwardState)day.State) && Enum.IsDefined((Enum_LoginAwardState)day.VipState);
}
