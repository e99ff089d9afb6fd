using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Messaging;
using Crumbtown.Game.State.Effects;
using Crumbtown.Game.State.Outcomes;
using Crumbtown.Game.TapBuild.Records;

namespace Crumbtown.Game.State.Shop;

/// <summary>The limits of the shop: the weekly exchange, the free diamonds and the daily ticket packs.</summary>
public sealed class ShopDataCtr
{
    private const string ExchangesKey = "RefreshCount";
    private const string LastLoginKey = "LastLoginTimestamp";
    private const int ExchangesPerWeek = 5;
    private const int DaysPerWeek = 7;
    private const DayOfWeek ResetDay = DayOfWeek.Monday;

    private readonly CommonRefresh[] adSkipLimit =
        [.. GameDefine.ShopAdSkipLimitBuy.Select((limit, pack) => new CommonRefresh($"adSkipLimitBuy{pack + 1}", limit))];

    private ShopChangeItemDataList _shopChangeItemDataList = new();
    private long lastLoginTimestamp;
    private long nextLoginTimestamp;
    private int _consumptionRecord;

    public ShopDataCtr()
    {
        LoadPlayerData();
        PlayerLogin();
    }

    /// <summary>The foods that can be exchanged for diamonds: the finest of each series.</summary>
    public IReadOnlyList<int> PropIds { get; } = ConfigKit.PropTypeIds[^1];
    public DailyShopReward adShopRefresh { get; } = new();
    public CommonRefresh adShopGift1 { get; } = new("adShopGift1", GameDefine.ShopGift1Times);
    public CommonRefresh adShopGift2 { get; } = new("adShopGift2", GameDefine.ShopGift2Times);
    public CommonRefresh adShopGift3 { get; } = new("adShopGift3", GameDefine.ShopGift3Times);

    private static DateTime WeekStart => Clock.Now.Date.AddDays(-((Clock.Now.DayOfWeek - ResetDay + DaysPerWeek) % DaysPerWeek));

    /// <summary>The food's exchanges left this week.</summary>
    public int GetRefreshCount(int propId) => Find(propId)?.refreshCount ?? 0;

    /// <summary>The items that one exchange takes.</summary>
    public int GetNeedNum(int propId) => 1;

    /// <summary>The diamonds that one exchange of the food pays.</summary>
    public int GetChangeDiamond(int propId) => GameDefine.PropChangDiamondNum;

    /// <summary>
    /// Exchanges one of the player's foods for diamonds while the week's exchanges of it last; they fly from where it was asked
    /// for. A second ask after the last exchange of the week, or without the food, pays nothing.
    /// </summary>
    public bool Exchange(CollectPropDataCtr foods, int propId, Vector2 from)
    {
        if (GetRefreshCount(propId) <= 0)
            return false;

        // The board goes on behind the shop and saves its own copy of the records.
        foods.InitData();
        var (deleted, dataIndex) = foods.DeletePropDataByPropId(propId);
        if (!deleted)
        {
            GameEntry.Messenger.Broadcast(GameGlobalEventName.EVENT_GAME_SHOP_DATA_UPDATE);
            return false;
        }

        ConsumeRefreshCount(propId, 1);
        GameEntry.Messenger.Broadcast(GameGlobalEventName.EVENT_GAME_SHOP_DATA_DELETA, dataIndex);
        Outcome.Raise(new Outcome.Earned(Currency.Diamond, GetChangeDiamond(propId), from));
        return true;
    }

    public bool ConsumeRefreshCount(int propId, int count)
    {
        if (Find(propId) is not { } exchange)
            return false;
        exchange.refreshCount = Math.Max(0, exchange.refreshCount - count);
        SavePlayerData();
        return true;
    }

    /// <summary>Seconds to the weekly reset that lay ahead at start; negative once a long run has passed it.</summary>
    public long GetTimeDistance() => nextLoginTimestamp - UnixSeconds(Clock.Now);

    /// <summary>Today's purchases left of an ad-skip ticket pack.</summary>
    public int GetAdSkipTimes(int pack) => adSkipLimit[pack].NowValue.Value;

    public void ConsumeAdSkipTimes(int pack) => adSkipLimit[pack].Consume();

    public int GetBoxRefreshTimes() => adShopRefresh.GetBoxRefreshTimes();

    public bool ConsumeBoxRefreshTimes() => adShopRefresh.ConsumeBoxRefreshTimes();

    /// <inheritdoc cref="DailyShopReward.IsCanGetAdShop"/>
    public (bool CanGet, int Seconds) IsCanGetAdShop() => adShopRefresh.IsCanGetAdShop();

    /// <inheritdoc cref="DailyShopReward.IsCanConsumeShopTimes"/>
    public bool IsCanConsumeShopTimes() => adShopRefresh.IsCanConsumeShopTimes();

    public bool ConsumeShopTimes(int count) => adShopRefresh.ConsumeShopTimes(count);

    /// <inheritdoc cref="DailyShopReward.CanClaimFreeDiamonds"/>
    public bool CanClaimFreeDiamonds() => adShopRefresh.CanClaimFreeDiamonds();

    /// <inheritdoc cref="DailyShopReward.ClaimFreeDiamonds"/>
    public bool ClaimFreeDiamonds(Vector2 from) => adShopRefresh.ClaimFreeDiamonds(from);

    public void ResetAdReward() => adShopRefresh.ResetAdReward();

    public int GetConsumptionRecord() => _consumptionRecord;

    public void AddConsumptionRecord(int amount)
    {
        _consumptionRecord += amount;
        SavePlayerData();
    }

    /// <summary>Restores the exchanges when the last start lies before the latest Monday.</summary>
    public void PlayerLogin()
    {
        nextLoginTimestamp = CalculateNextResetTimestamp();
        if (lastLoginTimestamp < UnixSeconds(WeekStart))
            ResetRefreshCount();
        else
            SaveLogin();
    }

    public long CalculateNextResetTimestamp() => UnixSeconds(WeekStart.AddDays(DaysPerWeek));

    public void ResetRefreshCount()
    {
        foreach (var exchange in _shopChangeItemDataList.Datas)
            exchange.refreshCount = ExchangesPerWeek;
        SaveLogin();
        Log.Debug("刷新次数已重置！");
    }

    public void LoadPlayerData()
    {
        _shopChangeItemDataList = SavedRecord.Load<ShopChangeItemDataList>(ExchangesKey) ?? new();
        var stored = SavedRecord.KeepSound(ExchangesKey, _shopChangeItemDataList.Datas, IsSound);
        _shopChangeItemDataList.Datas =
            [.. PropIds.Select(id => stored.Find(entry => entry.PropId == id) ?? new() { PropId = id, refreshCount = ExchangesPerWeek })];

        // Only the low 32 bits are stored; read without a sign they last beyond 2038.
        lastLoginTimestamp = (uint)KeyValueStore.GetInt(LastLoginKey, 0);
        _consumptionRecord = KeyValueStore.GetInt(GameDefine.ConsumptionRecordData, 0);
    }

    public void SavePlayerData()
    {
        adShopRefresh.SaveData();
        SavedRecord.Save(ExchangesKey, _shopChangeItemDataList);
        KeyValueStore.SetInt(LastLoginKey, (int)lastLoginTimestamp);
        KeyValueStore.SetInt(GameDefine.ConsumptionRecordData, _consumptionRecord);
        GameEntry.Messenger.Broadcast(GameGlobalEventName.EVENT_GAME_SHOP_DATA_UPDATE);
    }

    private static long UnixSeconds(DateTime localTime) => new DateTimeOffset(localTime).ToUnixTimeSeconds();

    private void SaveLogin()
    {
        lastLoginTimestamp = UnixSeconds(Clock.Now);
        SavePlayerData();
    }

    private bool IsSound(ShopChangeItemData exchange) =>
        PropIds.Contains(exchange.PropId) && exchange.refreshCount is >= 0 and <= ExchangesPerWeek;

    private ShopChangeItemData? Find(int propId) => _shopChangeItemDataList.Datas.Find(exchange => exchange.PropId == propId);
}
