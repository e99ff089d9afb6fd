using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Scenes;
using Crumbtown.Game.Theme;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.Framework.Saving;

public sealed class SaveNoticeTests
{
    private const string Message = "SaveNotice/TxtM_Message", Ok = "SaveNotice/Btn_Ok";

    [Theory]
    [InlineData(true, TextId.SaveRestoredMessage)]
    [InlineData(false, TextId.SaveDamagedMessage)]
    public void DamageAndAFailedWriteAreEachToldOnceInTurn(bool hasBackup, int firstMessage)
    {
        using var game = GameRun.Start(language: "th");
        if (hasBackup)
            game.Restart();
        Assert.False(game.IsShown(Message));

        game.Host.Quit();
        File.WriteAllText(Path.Combine(game.Host.Host.DataFolder, "save.db"), "no longer a database");
        game.Host.Start();
        game.Host.App.Store.Trouble.Value = SaveTrouble.CannotWrite;
        game.WaitForScene(SceneName.Restaurant);

        foreach (var message in (int[])[firstMessage, TextId.SaveFailedMessage])
        {
            Assert.Equal(Words.Of(message), game.TextOf(Message));
            game.Click(Ok);
        }

        game.Wait(1);
        Assert.False(game.IsShown(Message));
    }
}
