using Crumbtown.Game.TapBuild.Workers;
using Crumbtown.Game.TapBuildWindows.Unlocks;

namespace Crumbtown.Tests.Journeys;

/// <summary>
/// Labels that put a count, a level or a share beside a word read as their language writes them: its spacing and brackets
/// around the number, and its decimal mark, whatever the device's culture.
/// </summary>
public sealed class BuiltLabelTests
{
    [Theory]
    [InlineData("en", "Free (5 left)", "Speed: Lv.3", "3.75%", "Nap: Lv.4", "s", "Shifts today (0/")]
    [InlineData("es", "Gratis (5)", "Rapidez: Nv. 3", "3,75 %", "Siesta: Nv. 4", " s", "Turnos de hoy (0/")]
    [InlineData("id", "Gratis (sisa 5)", "Laju: Lv.3", "3,75%", "Istirahat: Lv.4", " dtk", "Giliran hari ini (0/")]
    [InlineData("ja", "無料(5回)", "スピード：Lv.3", "3.75%", "おひるね：Lv.4", "秒", "今日のお仕事（0/")]
    public void CountsAndSharesReadAsTheLanguageWritesThem(
        string language, string free, string speed, string burst, string nap, string seconds, string shifts)
    {
        var save = Saves.WorkersInSight.WithWorkers(new MiniPeopleInfo { SpeedLevel = 3, CollectLevel = 4, SleepLevel = 4 });
        using var game = GameRun.StartOnBoard(save with { Energy = 0, ExtraEnergy = 0 }, language);
        game.Click("Btn_UnlockAuto");
        Assert.Equal(
            (speed, burst, nap, shifts),
            (game.TextOf("Content0/Property0/LvDes"), game.TextOf("Content0/Property0/LvTxt"), game.TextOf("Content0/Property2/LvDes"),
                game.TextOf("MiniDaily/TxtMPro")[..shifts.Length]));
        Assert.Matches($"^[0-9]+{seconds}$", game.TextOf("Content0/Property2/LvTxt"));

        game.Open<TapBuildUIGameEnergyBox>();
        Assert.Equal(free, game.TextOf("TapBuildUIGameEnergyBox/TxtM_RecordTimes"));
    }
}
