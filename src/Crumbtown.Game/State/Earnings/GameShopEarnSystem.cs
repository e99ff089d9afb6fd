using Crumbtown.Game.Config;
using Crumbtown.Game.Restaurant.Blocks;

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
}

/// <inheritdoc cref="IGameShopEarnSystem"/>
public sealed class GameShopEarnSystem : AbstractSystem, IGameShopEarnSystem
{
    private const int FirstLevel = 1;
    private const int LastLevel = 5;
    private const int MaxHours = 24;
    private const int MaxGold = 99999;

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
