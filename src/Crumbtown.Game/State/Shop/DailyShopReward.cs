using Crumbtown.Game.State.Effects;
using Crumbtown.Game.State.Outcomes;

namespace Crumbtown.Game.State.Shop;

/// <summary>The free diamonds for an advertisement, with their growing waits, and the daily limit of box-refresh tickets.</summary>
public sealed class DailyShopReward
{
    private const string ClaimsKey = "ConsumptionRecordTotal";
    internal const string NextClaimKey = "DailyShopReward_GetRecordDataTime";

    private static readonly int[] WaitMinutes = [15, 30, 60, 120];

    private readonly CommonRefresh mAdShopRefresh;
    private readonly CommonRefresh mBoxRefresh;
    private int mFreeRecordTotal;
    private DateTime mFreeGetTime;

    public DailyShopReward()
    {
        mAdShopRefresh = new CommonRefresh("adShopRefresh1", GameDefine.ShopAdFreeTimes, RefreshDaily);
        mBoxRefresh = new CommonRefresh("TaskShopRefresh1", GameDefine.TaskShopRefreshTimes);
        LoadData();
    }

    /// <summary>Free claims left today.</summary>
    public int ClaimsLeft => mAdShopRefresh.NowValue.Value;

    private int ClaimsMade => GameDefine.ShopAdFreeTimes - ClaimsLeft;

    /// <summary>Whether a claim is open now, and the seconds to the next one (negative once its time has passed).</summary>
    public (bool CanGet, int Seconds) IsCanGetAdShop()
    {
        // A clock set back after a claim would stretch its wait by the time it was set back.
        var longest = Clock.Now.Add(Wait(ClaimsMade - 1));
        if (mFreeGetTime > longest)
        {
            mFreeGetTime = longest;
            SaveData();
        }

        return (ClaimsLeft > 0 && Clock.Now > mFreeGetTime, (int)GameTools.Until(mFreeGetTime).TotalSeconds);
    }

    /// <summary>Whether the player's lifetime of free claims is not used up.</summary>
    public bool IsCanConsumeShopTimes() => mFreeRecordTotal < GameDefine.AdShopFreeDiamondMax;

    /// <summary>The diamonds that one free claim pays.</summary>
    public static int FreeDiamonds => GameDefine.AdShopFreeDiamond;

    /// <summary>Whether a free claim may be asked for: one is open now and the lifetime's claims are not used up.</summary>
    public bool CanClaimFreeDiamonds() => IsCanConsumeShopTimes() && IsCanGetAdShop().CanGet;

    /// <summary>
    /// Pays a free claim once its advertisement has been watched, and starts the wait for the next; they fly from where it was asked
    /// for. A second call for the same advertisement finds the claim taken and pays nothing.
    /// </summary>
    public bool ClaimFreeDiamonds(Vector2 from)
    {
        if (!CanClaimFreeDiamonds())
            return false;

        ConsumeShopTimes(1);
        Outcome.Raise(new Outcome.Earned(Currency.Diamond, FreeDiamonds, from));
        return true;
    }

    public bool ConsumeShopTimes(int count)
    {
        mFreeGetTime = Clock.Now.Add(Wait(ClaimsMade));
        mAdShopRefresh.Consume(count);
        mFreeRecordTotal++;
        SaveData();
        return true;
    }

    public int GetBoxRefreshTimes() => mBoxRefresh.NowValue.Value;

    public bool ConsumeBoxRefreshTimes()
    {
        mBoxRefresh.Consume();
        return true;
    }

    public void RefreshDaily() => mFreeGetTime = Clock.Now.Date;

    public void ResetAdReward()
    {
        mAdShopRefresh.Reset();
        mBoxRefresh.Reset();
        RefreshDaily();
        SaveData();
    }

    public void LoadData()
    {
        mFreeRecordTotal = KeyValueStore.GetInt(ClaimsKey, 0);
        mFreeGetTime = DateText.ParseDevice(KeyValueStore.GetString(NextClaimKey, DateText.Device(Clock.Now.Date)));
    }

    public void SaveData()
    {
        KeyValueStore.SetInt(ClaimsKey, mFreeRecordTotal);
        KeyValueStore.SetString(NextClaimKey, DateText.Device(mFreeGetTime));
    }

    /// <summary>The wait after the claim of that number today, counted from 0.</summary>
    private static TimeSpan Wait(int claim)
    {
        var wait = WaitMinutes[Math.Clamp(claim, 0, WaitMinutes.Length - 1)];
        return GameDefine.GameTest && GameDefine.GameShopAdTest ? TimeSpan.FromSeconds(wait) : TimeSpan.FromMinutes(wait);
    }
}
