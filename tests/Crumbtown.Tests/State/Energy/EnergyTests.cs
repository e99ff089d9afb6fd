/*
 * Checks how energy refills, is spent and is reset by the day. A point returns every 120 seconds
 * up to 100, a roll costs three, and bonus energy is used before the normal kind. The tests set
 * balances through the save, let time pass in play, in a pause or across a restart, then compare
 * the stored values.
 */
using System.Globalization;
using Crumbtown.Game.State.Energy;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.State.Energy;

public sealed class EnergyTests
{
    private static Saves Player => Saves.InRestaurant with { AdsOff = true };

    /// <summary>
    /// Sixty minutes give 30 points, so 50 becomes 80. With 60 bonus points nothing refills, 420
    /// minutes would give 210 but stop at 100, and a clock set back changes nothing.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 60, 80)]
    [InlineData(50, 60, 60, 50)]
    [InlineData(20, 0, 420, 100)]
    [InlineData(50, 0, -60, 50)]
    public void TimeAwayRefillsAlikeAcrossAPauseAndARestart(int energy, int bonus, int minutes, int expected)
    {
        using var game = GameRun.Start(Player with { Energy = energy, ExtraEnergy = bonus });
        game.Pause(TimeSpan.FromMinutes(minutes));
        Assert.Equal(expected, game.Energy.Energy.Value);

        // The same start value is restored so that the restart is measured from where the pause
        // began.
        game.Energy.Energy.Value = energy;
        game.Restart(TimeSpan.FromMinutes(minutes));
        Assert.Equal(expected, game.Energy.Energy.Value);
    }

    /// <summary>
    /// 121 seconds hold one full interval, so 10 becomes 11; 255 hold two with 15 seconds over, so
    /// 50 becomes 52. A start that counted the played time again would go higher.
    /// </summary>
    [Theory]
    [InlineData(false, 10, 121, 11)]
    [InlineData(true, 50, 255, 52)]
    public void PointsEarnedInPlayAreNotEarnedAgainAtTheNextStartNorAfterACrash(bool crash, int energy, int seconds, int expected)
    {
        using var game = GameRun.Start(Player with { Energy = energy, ExtraEnergy = 0 });
        game.Host.FrameTime = 0.25f;
        game.Wait(seconds);
        Assert.Equal(expected, game.Energy.Energy.Value);

        if (crash)
            game.CrashAndRestart();
        else
            game.Restart();
        Assert.Equal(expected, game.Energy.Energy.Value);
    }

    /// <summary>The last points that pay for a roll, one short of them, and the counter's countdown to the next point meanwhile.</summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(2, false)]
    public void ARollTakesTheLastPointsItCostsAndTheCounterCountsDownToTheNext(int energy, bool rolls)
    {
        using var game = GameRun.StartOnBoard(Saves.OnBoard with { Energy = energy, ExtraEnergy = 0 });
        var items = game.BoardItems.Length;
        var before = SecondsOn(game.TextOf("EnergyCounter/Time"));

        game.Roll();
        game.Wait(30);

        Assert.Equal((rolls ? items + 1 : items, rolls ? energy - 3 : energy), (game.BoardItems.Length, game.Energy.NowEnergy));
        // Paying for a roll must not restart the countdown: after 30 seconds it stands about 30
        // lower, with a second of tolerance.
        Assert.InRange(before - SecondsOn(game.TextOf("EnergyCounter/Time")), 29, 31);
        Assert.InRange(before, 0, 120);
    }

    /// <summary>
    /// Folds from the left, so "1:30" gives 1 * 60 + 30 = 90 and an hours part would work the same
    /// way.
    /// </summary>
    private static int SecondsOn(string clock) =>
        clock.Split(':').Aggregate(0, (total, part) => total * 60 + int.Parse(part, CultureInfo.InvariantCulture));

    [Fact]
    public void AnUnreadableStampStartsOneNewDayAndIsWrittenAnew()
    {
        var save = (Player with { Energy = 40, ExtraEnergy = 0 }).With("DayEnergy", 30).With("EnergyLastTime", "{\"broken");
        using var game = GameRun.Start(save, now: new DateTime(2026, 3, 4, 12, 0, 0));
        // The unreadable stamp counts as a new day: the 30 used are forgotten and energy goes from
        // 40 to 100.
        Assert.Equal((0, 100), (game.Energy.DayConSumEnergy.Value, game.Energy.Energy.Value));

        game.Energy.ConsumeEnergy(3);
        game.Restart(TimeSpan.FromMinutes(1));
        // One minute is too short for a point, so 97 stays. Had the stamp not been rewritten, this
        // start would reset both numbers again.
        Assert.Equal((3, 97), (game.Energy.DayConSumEnergy.Value, game.Energy.Energy.Value));
    }

    [Fact]
    public void BonusEnergyIsSpentFirstAndTheDaysUseEndsAtTheNextDaysStart()
    {
        using var game = GameRun.Start(Player with { Energy = 3, ExtraEnergy = 2 }, now: new DateTime(2026, 3, 4, 23, 59, 0));
        game.Energy.ConsumeEnergy(3);
        // The cost of 3 takes both bonus points and then one of the three normal ones, leaving 2,
        // too few for a roll.
        Assert.Equal((2, 0), (game.Energy.Energy.Value, game.Energy.ExtraEnergy.Value));
        Assert.False(Global.System<IGameEnergySystem>().CanRollDice());

        game.Restart(TimeSpan.FromMinutes(1));
        // One minute after 23:59 is midnight: the day's use returns to zero, while the running
        // total keeps its 3.
        Assert.Equal((0, 3), (game.Energy.DayConSumEnergy.Value, game.Energy.ConSumEnergy.Value));
    }
}
