using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.TapBuild;

public sealed class BoardMonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void HastyPlayNeverPartsTheBoardFromItsRecords(int seed)
    {
        int[] foods = [.. Enumerable.Range(1, 4).SelectMany(series => Enumerable.Range(1, 5).Select(level => 110000 + 100 * series + level))];
        using var game = GameRun.StartOnBoard(Saves.LateBoard.WithUnlocked(foods), seed: seed);
        var chance = new Random(seed);
        game.Host.FrameTime = 1 / 30f;
        for (var move = 0; move < 250; move++)
        {
            var movable = game.BoardItems.Where(item => item.ItemId is < 120000 or (>= 190101 and <= 190104)).Select(item => item.Node);
            Node[] targets = [game.RollButton, .. movable];
            var from = targets[chance.Next(targets.Length)].ScreenPosition;
            if (chance.Next(3) == 0)
                game.Drag(from, (chance.Next(8) == 0 ? game.RollButton : game.Place(chance.Next(7, 55))).ScreenPosition);
            else
                game.Host.Hold(from, chance.NextSingle() * 0.4f);

            foreach (var window in Stage.All<UIFixBaseForm>().Where(form => form.Visible && form.Name != GameDefine.UITapBuildUIGamePlay).ToList())
                GameEntry.UI.CloseWindow(window.Name);
        }

        game.AssertBoardMatchesRecords();
    }
}
