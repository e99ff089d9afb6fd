/*
 * Checks how the workers in game.Workers and the buffers and daily sack in game.WorkersDay behave
 * over time, through waits, pauses, restarts, crashes and a clock set back. A test starts a
 * GameRun from a Saves preset, drives the game through it and asserts on what those two objects
 * then report. Expected times in the rest and buffer tests are running sums of the steps before
 * them, so changing one wait shifts the figures below it. SpendRun brings worker 0 to the start of
 * its rest, and AssertRest compares the seconds left.
 */
using Crumbtown.Game.TapBuild.Workers;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.TapBuild.Workers;

public sealed class WorkerTests
{
    /// <summary>
    /// Seconds of an unshortened rest; the Sleep buffer halves it to 240.
    /// </summary>
    private const int FullRest = 480;

    private static Saves OneWorker => Saves.InRestaurant with { Workers = 1 };

    [Fact]
    public void ARestRunsDownOnceThroughPlayPauseRestartAndCrash()
    {
        using var game = GameRun.Start(OneWorker);

        // Time played before the rest began must not be taken off it.
        game.Host.Clock.Advance(TimeSpan.FromHours(1));
        SpendRun(game);
        game.Restart();
        AssertRest(game, FullRest);

        game.Wait(30);
        // Time away counts like time played: 30 s waited and 100 s paused leave 480 - 130 = 350.
        game.Pause(TimeSpan.FromSeconds(100));
        AssertRest(game, FullRest - 130);

        game.Restart(TimeSpan.FromSeconds(100));
        AssertRest(game, FullRest - 230);

        game.Wait(30);
        game.CrashAndRestart();
        AssertRest(game, FullRest - 260);

        // A clock set back five hours neither lengthens the rest nor shortens it.
        game.Pause(TimeSpan.FromHours(-5));
        AssertRest(game, FullRest - 260);

        // About 480 - 260 = 220 s are left, so 300 s away must end the rest.
        game.Restart(TimeSpan.FromMinutes(5));
        Assert.False(game.Workers.IsCooling(0));
    }

    [Fact]
    public void BuffersGrantTheirBonusOnceAndTakeItBackWhenTheyEnd()
    {
        using var game = GameRun.Start(OneWorker);
        game.WorkersDay.UseBuffer(Enum_MiniBufferType.Collect);
        game.WorkersDay.UseBuffer(Enum_MiniBufferType.Sleep);
        game.Workers.StartCollect(0);

        Assert.Equal((true, 150), game.Workers.Consume(0));
        game.Wait(3);
        Assert.Equal(150 + 74, game.Workers.GetCurrentCollect(0));
        // A second start is refused while the run goes on, so the buffer's bonus cannot be granted
        // again.
        Assert.False(game.Workers.StartCollect(0));

        SpendRun(game);
        // An exact comparison works here because no restart has eaten into the rest: 480 / 2 =
        // 240.
        Assert.Equal(FullRest / 2, game.Workers.GetMiniPeopleData(0)!.CurrentSleepTime);

        // Ten minutes is a buffer's whole life, so both have ended. Worker 1 was never started,
        // and taking the bonus back must leave its amount at 0.
        game.Pause(TimeSpan.FromMinutes(10));
        Assert.Equal(0, game.Workers.GetCurrentCollect(1));
    }

    [Fact]
    public void ABufferLastsTenMinutesAndCoolsForFourHoursWhateverHappens()
    {
        const Enum_MiniBufferType Burst = Enum_MiniBufferType.Gas;
        using var game = GameRun.Start(OneWorker);
        game.WorkersDay.UseBuffer(Burst);
        game.Wait(20);
        game.Pause(TimeSpan.FromSeconds(100));
        game.Restart(TimeSpan.FromSeconds(100));
        // Ten minutes less 20 + 100 + 100 s leaves 380; the ten seconds below that allow for the
        // start after the restart.
        Assert.InRange(game.WorkersDay.GetBuffer(Burst)!.duration, 370, 380);

        // 220 s and 235 min make 238 min 40 s since use, just short of the four hours. The buffer
        // has ended but is still cooling.
        game.Restart(TimeSpan.FromMinutes(235));
        Assert.False(game.WorkersDay.IsBufferUsing(Burst) || game.WorkersDay.IsCanUseBuffer(Burst) || game.WorkersDay.ShowRedPoint);

        // Two minutes more pass the 240 min mark, so the cooling must be counted from the moment
        // of use, not from the buffer's end.
        game.Restart(TimeSpan.FromMinutes(2));
        Assert.True(game.WorkersDay.IsCanUseBuffer(Burst) && game.WorkersDay.ShowRedPoint);

        game.WorkersDay.UseBuffer(Burst);
        // Setting the clock back ends the running buffer, and the cooling stays just under four
        // hours instead of growing to five.
        game.Restart(TimeSpan.FromHours(-1));
        Assert.False(game.WorkersDay.IsBufferUsing(Burst));
        Assert.StartsWith("03:59", game.WorkersDay.BufferRefreshTime(Burst));
    }

    [Fact]
    public void ANewDayClearsTheSackButKeepsItsLevel()
    {
        using var game = GameRun.Start(OneWorker, now: new(2026, 3, 4, 23, 50, 0));
        game.WorkersDay.AddTotal();
        game.WorkersDay.SetIsGetState(DailyMiniCtr.ClaimedDoubled);
        game.WorkersDay.UpLevel();

        // 23:50 plus five minutes is still the same day, so a restart alone clears nothing.
        game.Restart(TimeSpan.FromMinutes(5));
        Assert.Equal((1, 2, 3), (game.WorkersDay.DailyTotal, game.WorkersDay.State, game.WorkersDay.StackLevel));

        // Six minutes more reach 00:01. The day changes during a pause here, without a restart to
        // reload the record.
        game.Pause(TimeSpan.FromMinutes(6));
        Assert.Equal((0, 0, 3), (game.WorkersDay.DailyTotal, game.WorkersDay.State, game.WorkersDay.StackLevel));
    }

    [Fact]
    public void BurstsBeginOnThirtiethStepsSixtyApartAndAreForcedAfterFiveMisses()
    {
        using var game = GameRun.Start(OneWorker);
        var burst = game.Workers.GetMiniPeopleGasData(0)!;
        List<int> starts = [];
        for (var step = 1; step <= 1800; step++)
        {
            game.Workers.AddGasStep(burst, 1);
            game.Workers.CheckGasState(burst);
            // The burst is finished in the step that began it, so the list holds beginnings only
            // and the next step starts with no burst running.
            if (burst.IsGas && game.Workers.SetGasFinish(burst))
                starts.Add(step);
        }

        // Steps 30, 60, 90, 120 and 150 are the first five chances, the last of them forced.
        Assert.InRange(starts[0], 30, 150);
        Assert.All(starts, step => Assert.Equal(0, step % 30));
        // After a burst the chances come 60, 90, 120, 150 and 180 steps later, again five, which
        // gives both limits of the gap.
        Assert.All(starts.Zip(starts.Skip(1), (first, next) => next - first), gap => Assert.InRange(gap, 60, 180));
    }

    [Theory]
    [InlineData(3, 2)]
    [InlineData(4, 5)]
    [InlineData(19, 20)]
    public void EachLevelHasItsOwnPrice(int level, int price)
    {
        using var game = GameRun.Start(OneWorker);
        // Levels begin at 1, so adding level - 1 reaches the level under test.
        game.Workers.AddLevel(0, level - 1, Enum_MiniLevelType.Collect);
        game.Workers.AddLevel(1, 99, Enum_MiniLevelType.Sleep);

        // Only the collect level of worker 0 was raised, so its sleep price must still be 2.
        Assert.Equal((price, 2), (game.Workers.GetCollectDiamondByLevel(0), game.Workers.GetSleepDiamondByLevel(0)));
        // 99 levels added stop at the cap of 20. GetMaxLevel below still answers worker 0's level,
        // unmoved by this sleep level.
        Assert.Equal(20, game.Workers.GetMiniPeopleData(1)!.SleepLevel);
        Assert.Equal(level, game.Workers.GetMaxLevel());
    }

    [Theory]
    [InlineData(1, 0, 0, 0)]
    [InlineData(2, 2, 0, 0)]
    [InlineData(9, 2, 1, 0)]
    [InlineData(10, 2, 1, 1)]
    public void CloudsBringTheWorkers(int cloud, params int[] states)
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        game.State.NowUnlockCloudIndex(cloud);
        // The states are read after a reload, so they must follow from the saved cloud.
        game.Restart();

        Assert.Equal(states, game.Workers.MiniPeopleList.Datas.Select(person => person.State));
    }

    [Theory]
    [InlineData("{\"Datas\":[{", 1)]
    [InlineData("{\"Datas\":null,\"GasDatas\":null}", 1)]
    [InlineData("""{"Datas":[null,{"Index":7},{"Index":1,"CollectLevel":99,"SpeedLevel":6,"State":-4,"LevelTypes":null}]}""", 6)]
    public void DamagedRecordsStillGiveThreeWorkers(string saved, int speedLevel)
    {
        // The same text goes into both records, so the worker list and the burst list are each
        // repaired from it.
        var save = Saves.Fresh.With(GameDefine.GameMiniPeopleAutoCollect, saved).With(GameDefine.GameMiniPeopleGas, saved);
        using var game = GameRun.Start(save);

        Assert.Equal([0, 1, 2], game.Workers.MiniPeopleList.Datas.Select(person => person.Index));
        Assert.Equal([0, 1, 2], game.Workers.GasDatas.GasDatas.Select(burst => burst.Index));

        // A worker with levels was hired, even where its cloud is closed; one without stays locked there.
        var hired = speedLevel > 1 ? MiniPeopleInfo.Unlocked : MiniPeopleInfo.Locked;
        // The strict comparison covers the unnamed members too: in the last row SpeedLevel 6
        // survives, while CollectLevel 99 and the null LevelTypes fall back to defaults.
        Assert.Equivalent(new MiniPeopleInfo { Index = 1, SpeedLevel = speedLevel, State = hired }, game.Workers.GetMiniPeopleData(1), strict: true);
    }

    [Theory]
    [InlineData("the whole record unreadable", "{\"Datas\":[{\"Index\":0,\"CollectLevel\":2,", 1)]
    [InlineData("states as text and out of range",
        """{"Datas":[{"Index":0,"State":"2"},{"Index":1,"CollectLevel":3,"State":"two"},{"Index":2,"State":7}]}""", 3)]
    [InlineData("a field written twice",
        """{"Datas":[{"Index":0,"State":2},{"Index":1,"CollectLevel":3,"State":2,"State":2},{"Index":2,"State":2}]}""", 3)]
    [InlineData("an entry and a state missing", """{"Datas":[{"Index":0,"State":2},{"Index":1,"CollectLevel":3}]}""", 3)]
    public void AHiredWorkerWhoseRecordIsDamagedStaysHired(string what, string saved, int collectLevel)
    {
        // With clouds open past 10 all three workers have been brought, so a damaged state must be
        // read as hired. Levels that can be read are kept: worker 1 has CollectLevel 3 in three
        // rows, and 1 where nothing can be parsed.
        var save = Saves.InRestaurant.WithClouds(open: 11, level: 10).With(GameDefine.GameMiniPeopleAutoCollect, saved);
        using var game = GameRun.Start(save);
        // The second start loads what the first one wrote back, so a repair that held only in
        // memory would show.
        game.Restart();

        Assert.True(game.Workers.MiniPeopleList.Datas.All(person => person.State == MiniPeopleInfo.Unlocked), what);
        Assert.Equal(collectLevel, game.Workers.GetMiniPeopleData(1)!.CollectLevel);
        Assert.Equal([0, 1, 2], SavedRecord.Load<MiniPeopleListItemData>(GameDefine.GameMiniPeopleAutoCollect)!.Datas
            .Where(person => person.State == MiniPeopleInfo.Unlocked).Select(person => person.Index));
    }

    /// <summary>
    /// Uses up worker 0's run until its rest begins. If a run is already going, StartCollect is
    /// refused and the loop drains that run instead.
    /// </summary>
    private static void SpendRun(GameRun game)
    {
        game.Workers.StartCollect(0);
        while (game.Workers.IsAutoing(0))
            game.Workers.Consume(0);
    }

    // Each start's splash takes a few seconds of the rest.
    private static void AssertRest(GameRun game, int seconds) =>
        Assert.InRange(game.Workers.GetMiniPeopleData(0)!.CurrentSleepTime, seconds - 12, seconds);
}
