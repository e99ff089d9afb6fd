using Crumbtown.Game.Config;
using Crumbtown.Game.Restaurant.Blocks;
using Crumbtown.Game.State.Effects;
using Crumbtown.Game.State.Outcomes;

namespace Crumbtown.Game.State.Earnings;

/// <summary>The gold that the city's shops earn between two collections.</summary>
public interface IGameShopEarnSystem : ISystem
{
    /// <summary>The last collection, or the first start.</summary>
    SavedDateTimeProperty LastUpdateTime { get; }

    /// <summary>From 1; it follows the block that the player has reached.</summary>
    SavedIntProperty CityLevel { get; }

    int CalculateEarnings(int level, double hours);
    void UpdateLastUpdateTime();

    /// <summary>What a collection of the takings shown pays: as they are, or three times them and a thousand more after an advertisement.</summary>
    int CollectionOf(int takings, bool advertised);

    /// <summary>
    /// Pays a collection of the takings counted since the last one, <paramref name="since"/>, and starts the count again; the gold
    /// flies from where it was asked for. Takings collected since pay nothing.
    /// </summary>
    bool Collect(int takings, bool advertised, DateTime since, Vector2 from);
}

/// <inheritdoc cref="IGameShopEarnSystem"/>
public sealed class GameShopEarnSystem : AbstractSystem, IGameShopEarnSystem
{
    private const int FirstLevel = 1;
    private const int LastLevel = 5;
    private const int MaxHours = 24;
    private const int MaxGold = 99999;
    private const int AdFactor = 3;
    private const int AdBonus = 1000;

    public SavedDateTimeProperty LastUpdateTime { get; } = new("GameShopEarn_LastUpdateTime", Clock.Now);
    public SavedIntProperty CityLevel { get; } = new("GameShopEarn_CityLevel", FirstLevel);

    public int CalculateEarnings(int level, double hours)
    {
        if (level is < FirstLevel or > LastLevel)
            Log.Error("level 等级必须在1到5之间");
        else if (hours < 0)
            Log.Error("hours 挂机时间不能为负");
        else
            return Math.Min(Earned(level, hours), MaxGold);
        return 0;
    }

    public void UpdateLastUpdateTime() => LastUpdateTime.Value = Clock.Now;

    public int CollectionOf(int takings, bool advertised) => advertised ? (takings * AdFactor) + AdBonus : takings;

    public bool Collect(int takings, bool advertised, DateTime since, Vector2 from)
    {
        if (LastUpdateTime.Value != since)
            return false;

        UpdateLastUpdateTime();
        Outcome.Raise(new Outcome.Earned(Currency.Gold, CollectionOf(takings, advertised), from));
        return true;
    }

    /// <summary>The gold of at most a day at a level's hourly rate.</summary>
    internal static int Earned(int level, double hours) => (int)(Math.Min(hours, MaxHours) * ConfigKit.GameShopConfigDic[level].EarnGold);

    protected override void OnInit()
    {
        LastUpdateTime.SaveIfMissing();

        // A stamp from a clock that was ahead would let the shops earn nothing until the calendar caught up with it.
        LastUpdateTime.Value = GameTools.NotAfterNow(LastUpdateTime.Value);
        this.GetModel<IBlockModel>().CurrentAreaId.RegisterWithValue(areaId =>
            CityLevel.Value = ConfigKit.GameShopConfigDic.Values.LastOrDefault(city => city.UnlockBlockId <= areaId)?.Id ?? FirstLevel);
    }
}
