/*
 * Puts two pauses of a day back to back and expects the offline reward's window to be there
 * afterwards.
 */
using Crumbtown.Game.Windows.Ads;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.Endurance;

public sealed class InterruptionTests
{
    [Fact]
    public void TwoAbsencesWithoutAFrameBetweenThemBringOneWelcome()
    {
        using var game = GameRun.Start(Saves.HalfBuiltTown);
        game.Host.Pause(TimeSpan.FromDays(1));
        game.Pause(TimeSpan.FromDays(1));
        game.Window<GameOffline>();
    }
}
