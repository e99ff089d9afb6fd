using Crumbtown.Game.TapBuild.Workers;

namespace Crumbtown.Tests.Journeys;

// The workers and their day.
public sealed partial record Saves
{
    /// <summary>The clouds over all three workers are open, and no order stands on the board.</summary>
    public static Saves WorkersInSight => (OnBoard with { AdsOff = true }).WithClouds(open: 11, level: 10).WithUnlocked(110102, 110202);

    public Saves WithWorkers(params MiniPeopleInfo[] workers) =>
        With(GameDefine.GameMiniPeopleAutoCollect, Json.Write(new MiniPeopleListItemData { Datas = [.. workers] }));

    public Saves WithAllWorkers() =>
        WithWorkers([.. Enumerable.Range(0, GameDefine.MiniPeopleMax)
            .Select(i => new MiniPeopleInfo { Index = i, State = MiniPeopleInfo.Unlocked })]);
}
