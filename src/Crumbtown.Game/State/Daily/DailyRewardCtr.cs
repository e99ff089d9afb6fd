/*
 * Keeps two daily rewards, at 12:00 and 20:00, and remembers across restarts which are claimed.
 * Init must run first, since Rewards is empty until then. A claim saves a flag and the time of
 * saving; Init and each resume reread both to decide whether the claim still stands.
 */
using System.Globalization;

namespace Crumbtown.Game.State.Daily;

/// <summary>The noon and the evening reward. One is taken for the day when it was last saved at or after its time.</summary>
public sealed class DailyRewardCtr
{
    public IReadOnlyList<DailyReward> Rewards { get; private set; } = [];

    public void Init()
    {
        Rewards = [new("Reward1", 12, 0), new("Reward2", 20, 0)];
        RestoreRewardStatus();
    }

    public void ClaimReward(DailyReward reward)
    {
        reward.SetClaimedStatus(true);
        SaveRewardStatus(reward);
    }

    public void RestoreRewardStatus()
    {
        foreach (var reward in Rewards)
        {
            reward.SetClaimedStatus(SavedBoolProperty.Read(GetRewardKey(reward.Name)));
            // A noon reward taken on Monday at 12:30 has a stamp before Tuesday 12:00, so a start
            // on Tuesday reopens it. A missing stamp compares false, and the flag stays as read.
            if (LastSave(reward) < reward.NextRewardTime)
            {
                reward.SetClaimedStatus(false);
                SaveRewardStatus(reward);
            }
            else if (LastSave(reward) is { } saved && GameTools.IsFarAhead(saved))
            {
                // Keeps the claim but stamps it with the current time; a stamp left far ahead
                // would go on passing the test above on later days.
                SaveRewardStatus(reward);
            }
        }
    }

    public void HandlePause(bool paused)
    {
        if (!paused)
            RestoreRewardStatus();
    }

    public void SaveRewardStatus(DailyReward reward)
    {
        var now = DateTime.SpecifyKind(Clock.Now, DateTimeKind.Local).ToBinary();
        SavedBoolProperty.Write(GetRewardKey(reward.Name), reward.Claimed);
        KeyValueStore.SetString(GetRewardLastTimeKey(reward.Name), now.ToString(CultureInfo.InvariantCulture));
        App.Current.Store.Flush();
    }

    public static string GetRewardKey(string name) => $"Reward_{name}_Claimed";

    public static string GetRewardLastTimeKey(string name) => $"Reward_{name}_LastTime";

    private static DateTime? LastSave(DailyReward reward)
    {
        var key = GetRewardLastTimeKey(reward.Name);
        if (!long.TryParse(KeyValueStore.GetString(key, ""), CultureInfo.InvariantCulture, out var binary))
            return null;
        try
        {
            return DateTime.FromBinary(binary);
        }
        catch (ArgumentException)
        {
            SavedRecord.ReportDamage(key);
            // Earlier than either reward's time, so RestoreRewardStatus clears the claim and
            // overwrites the bad stamp.
            return DateTime.MinValue;
        }
    }
}
