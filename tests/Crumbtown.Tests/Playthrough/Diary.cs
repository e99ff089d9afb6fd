/*
 * Keeps a log of a playthrough in memory. Look, called after each move, checks the game's state
 * against a set of milestones and stamps the new ones with day and time played; EndDay closes the
 * day with one line of text. Leave has to be called before the clock jumps between visits, so that
 * time away does not count as played.
 */
using System.Globalization;
using Crumbtown.Game.Config;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.Playthrough;

/// <summary>Notes when each thing was first reached.</summary>
internal sealed class Diary(GameRun game)
{
    /// <summary>
    /// Kept in the order of reaching, which NewOn passes on. Asking the indexer for a thing that
    /// was never reached throws.
    /// </summary>
    private readonly OrderedDictionary<string, Moment> _firsts = [];
    private readonly List<string> _days = [];
    private TimeSpan _playedBefore;
    /// <summary>
    /// Set back by the time already on the clock, so that play before the diary began counts too.
    /// </summary>
    private DateTime _visitStart = Clock.Now - TimeSpan.FromSeconds(Clock.Time);

    public int Day => _days.Count + 1;

    /// <summary>The time spent in the game on all the days that have ended.</summary>
    public TimeSpan PlayedByYesterday { get; private set; }

    /// <summary>The number of decorations bought on each day.</summary>
    public List<int> BoughtByDay { get; } = [];

    private TimeSpan Played => _playedBefore + (Clock.Now - _visitStart);

    /// <summary>When a thing such as "cloud 2" or "finished 1001" was reached.</summary>
    public Moment this[string first] => _firsts[first];

    public int Count(string kind) => _firsts.Keys.Count(first => first.StartsWith(kind + ' ', StringComparison.Ordinal));

    public IEnumerable<string> NewOn(int day) => _firsts.Where(first => first.Value.Day == day).Select(first => first.Key);

    /// <summary>
    /// Both values are worked out before either is assigned, so Played still uses the old start.
    /// The new start lies ahead: after 10 minutes of play and 5 hours away, Played is 10 minutes
    /// again once the clock has caught up.
    /// </summary>
    public void Leave(TimeSpan away) => (_playedBefore, _visitStart) = (Played, Clock.Now + away);

    public void Look()
    {
        foreach (var first in Reached())
            _firsts.TryAdd(first, new Moment(Day, Played));
    }

    public void EndDay()
    {
        // The boxes are a running total, so earlier days are subtracted: 5 and then 12 in all
        // gives 7 for the second day.
        var (boxes, orders) = (BoxesBought(), game.Orders.DataList.completedTasks.Count);
        BoughtByDay.Add(boxes - BoughtByDay.Sum());
        // The text is built before it is added, so Day still means the day that is ending.
        _days.Add(string.Create(CultureInfo.InvariantCulture,
            $"Day {Day}: {(Played - PlayedByYesterday).TotalMinutes:F0} min; so far {game.Energy.ConSumEnergy.Value} energy, " +
            $"{orders} orders, {boxes} boxes; holds {game.Wallet.Diamond.Value} diamonds; new: {string.Join(", ", NewOn(Day))}"));
        PlayedByYesterday = Played;
    }

    public override string ToString() => string.Join('\n', _days);

    private int BoxesBought() => game.Blocks.BlockDataList.Sum(block => block.BlockAreaDataList.Count(box => box.Status.Value));

    /// <summary>
    /// Clouds count from 0, so an index of 11 gives 12 entries. Series count from 1, and each is
    /// reached with the first id of its span.
    /// </summary>
    private IEnumerable<string> Reached()
    {
        var blocks = ConfigKit.GameBgConfig.GameBgConfigs.Select(row => row.UnlockBlockId);
        var series = ConfigKit.PropSpanIds;
        return
        [
            .. Named("first", ["purchase"], _ => BoxesBought() > 0),
            .. Named("first", ["order"], _ => game.Orders.DataList.completedTasks.Count > 0),
            .. Named("block", blocks, game.Blocks.GetBlockIsUnlock),
            .. Named("finished", blocks, id => game.Blocks.GetBlockPro(id).Ratio >= 1),
            .. Named("cloud", Enumerable.Range(0, game.Wallet.NowCloudIndex.Value + 1), _ => true),
            .. Named("series", Enumerable.Range(1, series.Count), number => game.Collection.IsUnlockById(series[number - 1][0])),
            .. Named("dish", series.SelectMany(ids => ids.Skip(2)), game.Collection.IsUnlockById),
            .. Named("customer", game.Customers.GetAllUnlockedNpc().Select(customer => customer.ID), _ => true),
            .. Named("worker", Enumerable.Range(0, GameDefine.MiniPeopleMax), game.Workers.IsUnlockState),
        ];
    }

    private static IEnumerable<string> Named<T>(string kind, IEnumerable<T> things, Func<T, bool> isReached) =>
        things.Where(isReached).Select(thing => $"{kind} {thing}");

    /// <summary>The day, from 1, and the time played until then.</summary>
    public readonly record struct Moment(int Day, TimeSpan Played);
}
