/*
 * Checks that the game holds up at its extremes: a crowded late save left idle, balances at the
 * top of int, and a stored date that cannot be read. Each test starts its own game from a prepared
 * save and looks at one outcome.
 */
using Crumbtown.Game.Framework.Scenes;
using Crumbtown.Game.State.Effects;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.State;

public sealed class SoundnessTests
{
    [Fact]
    public void TheTimersOfALateGameAllocateNothingWhileIdle()
    {
        using var game = GameRun.Start(Saves.LateBoard with { Workers = 3, Customers = 10 });
        game.LoadScene(SceneName.TapBuild);
        game.Wait(2);
        game.LoadScene(SceneName.GameBigMap);
        // The waits let the work of loading both scenes end before allocations are counted.
        game.Wait(6);

        game.Host.AllocatesAtMostOnce(frames: 600);
    }

    [Fact]
    public void AbsurdBalancesAreResetInsteadOfOverflowing()
    {
        using var game = GameRun.Start(Saves.InRestaurant with { Stars = int.MaxValue, ExtraEnergy = int.MaxValue });
        // One more on int.MaxValue would wrap below zero; the balance has gone back to 0, so the
        // credit makes it 1.
        Currency.Star.Credit(1);

        Assert.Equal((1, 200), (Global.Model<IGlobalModel>().Star.Value, game.Energy.NowEnergy));
    }

    [Theory]
    [InlineData("ar-SA")]
    [InlineData("fa-IR")]
    public void AnUnreadableStampDoesNotStopTheLaunchUnderAShortCalendar(string language)
    {
        // The default calendars of both languages begin after year 1, so DateTime.MinValue cannot
        // be formatted in them.
        using var game = GameRun.Start(Saves.InRestaurant.With("DailyShopReward_GetRecordDataTime", "never"), language);

        Assert.True(GameGlobalEntry.GameGlobalData.shopDataCtr.IsCanGetAdShop().CanGet);
    }
}
