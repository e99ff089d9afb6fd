/*
 * Takes screenshots of the daily chest, the advertisement box and the bag windows in English and
 * Spanish and asserts nothing; the language code ends each name, as in ch1en.
 */
using Crumbtown.Tests.Journeys;
using Crumbtown.Game.TapBuildWindows.Bag;
namespace Crumbtown.Tests.TapBuildWindows;
public sealed class ChestShots
{
    [Theory][InlineData("en")][InlineData("es")]
    public void Shots(string l)
    {
        using (var g = DailyChestTests.AtOrderBoard(8, 20, l))
        {
            g.DailyTasks.UpdateBoxStatus(0); g.Wait(1); g.Screenshot("ch1" + l);
            g.Click("Box1/Image"); g.Wait(1.5f); g.Screenshot("ch2" + l);
            g.Click("Btn_Card0"); g.Wait(2); g.Screenshot("ch3" + l);
            g.Click("TapBuildUIDailyBox/Btn_Get"); g.Wait(1); g.Screenshot("ch4" + l);
        }
        using (var g = AdBoxTests.AtCards(l)) { g.Wait(1); g.Screenshot("ch5" + l); }
        using (var g = GameRun.StartOnBoard(Saves.LateBoard, l))
        {
            g.Open<TapBuildUISaveToBag>(); g.Wait(1); g.Screenshot("ch6" + l);
            // The two items go into the bag before it is opened, so that the last shot does not
            // show it empty.
            g.Bag.AddBagData(110102,[110102],[0],0); g.Bag.AddBagData(110304,[110304],[0],0); g.Click("TapBuildUISaveToBag/Btn_Close"); g.Click("Btn_Bag"); g.Wait(1); g.Screenshot("ch7" + l);
        }
    }
}
