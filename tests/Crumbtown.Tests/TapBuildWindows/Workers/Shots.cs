/*
 * Takes screenshots of the workers on the board and of their windows in English and Spanish and
 * asserts nothing; the names count up from wen0 for the board to wen7 for the last window.
 */
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.TapBuild.Workers;
using Crumbtown.Game.TapBuildWindows.Workers;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.TapBuildWindows.Workers;

public sealed class Shots
{
    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    public void Take(string l)
    {
        // The languages differ in state as well as in text: the saved total is 5 in English and 0
        // in Spanish, so the two sets show different cases.
        using var game = GameRun.StartOnBoard((Saves.WorkersInSight with { Diamonds = 300, Tickets = 2 }).With(GameDefine.MiniPeopleDataTotal, l == "en" ? 5 : 0).WithWorkers(
            new MiniPeopleInfo { State = 2, SpeedLevel = 12, CollectLevel = 15, SleepLevel = 11, LevelMaxType = 2, LevelTypes = [1, 1, 0, 0] },
            new MiniPeopleInfo { Index = 1, State = 2, SpeedLevel = 5, CollectLevel = 5, SleepLevel = 5, CurrentSleepTime = 200 }), l, l == "es");
        game.Click(game.Worker(0));
        game.Wait(l == "en" ? 5 : 8);
        game.Worker(0).SetGasActive(true);
        game.Worker(1).ShowMessage(10225, 2);
        game.Wait(0.18f);
        game.Screenshot($"w{l}0");
        game.WorkersDay.UseBuffer(Enum_MiniBufferType.Gas);
        if (l == "es") game.WorkersDay.DailyTotal = 6;
        var n = 1;
        // Each window is closed before the next opens, so none covers another. GameMiniUpAllLevel
        // gets null for its result callback, as no button is clicked here.
        foreach (var (name, args) in new (string, object[])[] { ("TapBuildUIMiniUp", []), ("GameUnlockMini", [2]), ("MiniBufferGetMessage", [Enum_MiniBufferType.Collect]), ("SackGetMessage", []), ("SackUpMessage", []), ("TapBuildUIMiniBox", []), ("GameMiniUpAllLevel", [0, null!]) })
        {
            GameEntry.UI.OpenWindow(name, args);
            game.Wait(0.5f);
            game.Screenshot($"w{l}{n++}");
            GameEntry.UI.CloseWindow(name);
        }
    }
}
