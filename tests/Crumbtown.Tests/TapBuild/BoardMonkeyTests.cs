/*
 * Plays 250 random drags and holds on a crowded board, then compares the board with its records.
 * The game and the test's own chooser share one seed, so a failing run can be repeated. Windows
 * that the moves open are closed at once, so they do not block the next move.
 */
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Windows;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.TapBuild;

public sealed class BoardMonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void HastyPlayNeverPartsTheBoardFromItsRecords(int seed)
    {
        // Five foods in each of four series: 110101 to 110105, and so on up to 110401 to 110405.
        int[] foods = [.. Enumerable.Range(1, 4).SelectMany(series => Enumerable.Range(110001 + 100 * series, 5))];
        using var game = GameRun.StartOnBoard(Saves.LateBoard.WithUnlocked(foods) with { Workers = 2 }, seed: seed);
        var chance = new Random(seed);
        game.Host.FrameTime = 1 / 30f;
        for (var move = 0; move < 250; move++)
        {
            // Gathered anew for each move, since the last one may have removed or added items.
            Node[] targets = [game.RollButton, .. game.BoardItems.Select(item => item.Node)];
            var from = targets[chance.Next(targets.Length)].ScreenPosition;
            if (chance.Next(3) == 0)
                game.Drag(from, (chance.Next(8) == 0 ? game.RollButton : game.Place(chance.Next(7, 55))).ScreenPosition);
            else
                game.Host.Hold(from, chance.NextSingle() * 0.4f);

            var shown = Stage.All<UIFixBaseForm>().Where(form => form.Visible && form.Name != GameWindows.UITapBuildUIGamePlay);
            // Closing a window changes the set being searched, so the loop runs over a copy.
            foreach (var window in shown.ToList())
                GameEntry.UI.CloseWindow(WindowName.Of(window));
        }

        // Workers that were set going finish their runs.
        game.WaitUntil(() => game.BoardItems.All(item => item.IsCanMove), 300);
        game.AssertBoardMatchesRecords();
    }
}
