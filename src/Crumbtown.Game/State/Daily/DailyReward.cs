namespace Crumbtown.Game.State.Daily;

/// <summary>A reward that a customer hands out from a fixed time of day.</summary>
public sealed class DailyReward
{
    public DailyReward(string name, int hour, int minute)
    {
        Name = name;
        Hour = hour;
        Minute = minute;
        UpdateNextRewardTime();
    }

    public string Name { get; }
    public int Hour { get; }
    public int Minute { get; }

    /// <summary>The reward's time on the day when the game was started.</summary>
    public DateTime NextRewardTime { get; private set; }
    public bool Claimed { get; private set; }

    public void UpdateNextRewardTime() => NextRewardTime = Clock.Now.Date + new TimeSpan(Hour, Minute, 0);

    public void SetClaimedStatus(bool claimed) => Claimed = claimed;
}
