/*
 * Damages the save file between two runs and reports a failed write on top, then checks that the
 * player reads both notices one after the other and no third.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Scenes;
using Crumbtown.Game.Theme;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.Framework.Saving;

public sealed class SaveNoticeTests
{
    private const string Message = "SaveNotice/TxtM_Message", Ok = "SaveNotice/Btn_Ok";

    [Theory]
    [InlineData(true, nameof(TextId.SaveRestoredMessage))]
    [InlineData(false, nameof(TextId.SaveDamagedMessage))]
    public void DamageAndAFailedWriteAreEachToldOnceInTurn(bool hasBackup, string firstMessageName)
    {
        using var game = GameRun.Start(language: "th");
        // The restart is what leaves a backup behind, and so decides which message comes first.
        if (hasBackup)
            game.Restart();
        Assert.False(game.IsShown(Message));

        game.Host.Quit();
        File.WriteAllText(Path.Combine(game.Host.Host.DataFolder, "save.db"), "no longer a database");
        game.Host.Start();
        // Set before the restaurant appears, so both troubles are waiting when the first notice
        // shows.
        game.Host.App.Store.Trouble.Value = SaveTrouble.CannotWrite;
        game.WaitForScene(SceneName.Restaurant);

        foreach (var message in (TextId[])[Texts.Named(firstMessageName), TextId.SaveFailedMessage])
        {
            Assert.Equal(Words.Of(message), game.TextOf(Message));
            game.Click(Ok);
        }

        game.Wait(1);
        Assert.False(game.IsShown(Message));
    }
}
