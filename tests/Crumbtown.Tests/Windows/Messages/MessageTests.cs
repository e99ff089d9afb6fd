/*
 * Checks the windows that tell or ask the player something: the toast, the shortage window and the
 * confirmation box. The tests open them as the game does, let time pass or click a button, and
 * then look at what is shown, what is closed and whether the action ran.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Messages;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.Windows.Messages;

public sealed class MessageTests
{
    [Fact]
    public void TheLatestToastShowsAndHasItsFullTime()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        Toast.Show("lost in the first load");
        Toast.Show(TextId.AdFailed);
        game.ExpectToast(TextId.AdFailed);

        // Once while it shows, and once while it fades out.
        foreach (var pause in new[] { 1, 1.7f })
        {
            game.Wait(pause);
            Toast.Show(TextId.NotEnoughTickets);
            game.ExpectToast(TextId.NotEnoughTickets);
        }

        // The last toast came during a fade. After 1.4 seconds it is still fully opaque, and after
        // 1.4 + 0.8 = 2.2 it is gone, so it had its full time and not the rest of the earlier
        // one's.
        game.Wait(1.4f);
        Assert.Equal(1, game.Find(Toast.Window).Get<OpacityGroup>().Alpha);
        // A toast must let clicks through: whatever the mouse hits at its text, if anything, lies
        // outside the toast.
        Assert.False(Mouse.HitAt(game.Find("TxtM_message").ScreenPosition)?.IsWithin(game.Find(Toast.Window)) ?? false);
        game.Wait(0.8f);
        Assert.False(game.IsShown(Toast.Window));

        GameEntry.UI.OpenWindow(Toast.Window, "not a record");
        Assert.False(game.IsShown(Toast.Window));
    }

    [Fact]
    public void TheShortageWindowKeepsItsKindBetweenOpenings()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        game.Open<GameDiamondMessageBox>(GameDiamondMessageBox.LeadsToWorkers);
        game.Click("GameDiamondMessageBox/Btn_No");
        Assert.False(game.IsOpen<GameDiamondMessageBox>());

        // Opened without an argument, the window still shows the message of the kind given the
        // first time.
        game.Open<GameDiamondMessageBox>();
        Assert.Equal(Words.Of(TextId.WorkerLevelTooLow), game.TextOf("GameDiamondMessageBox/TxtM_Message"));
    }

    [Fact]
    public void OnlyTheConfirmButtonRunsTheAction()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        var confirmed = 0;
        foreach (var button in new[] { "Btn_Close", "Btn_Jump" })
        {
            game.Open<FrameGameBox>(new MessageBoxParam("Sure?", () => confirmed++));
            game.Click($"FrameGameBox/{button}");
            Assert.False(game.IsOpen<FrameGameBox>());
        }

        // The close button leaves the count at 0 and the jump button raises it to 1; both close
        // the box.
        Assert.Equal(1, confirmed);
    }
}
