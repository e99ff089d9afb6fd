/*
 * Walks through the settings, the code entry, the rating prompt and the test panel as a player or
 * tester would, by clicking from the restaurant. After the clicks the tests read the wallet, the
 * state or the texts, and where something must last they restart or crash the game and look again.
 * The final test covers sprites decoded from picture bytes. Windows reached by the restaurant's
 * buttons go through Open, which also requires that the window has appeared.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows;
using Crumbtown.Game.Windows.Settings;
using Crumbtown.Game.Windows.Testing;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.Windows.Settings;

public sealed class SettingsTests
{
    [Fact]
    public void TheSoundSwitchIsSavedTheUnusableVibrationKeepsItsValueAndTheLinkOpensTheSocialPage()
    {
        using var game = GameRun.Start(Saves.InRestaurant.With("GameGlobalSettingShake_", 0));
        Open<GameSetting>(game, "Btn_Setting");
        Assert.False(game.IsShown("GameSetting/Btn_Shake"));
        game.Click("GameSetting/Btn_Sound");
        var link = game.Find("GameSetting").InChildren<OpenLinkComponent>()!;
        link.Node.Active = false;
        (link.SocialPageUrl, link.Node.Active) = ("https://example.com/crumbtown", true);
        game.Click("GameSetting/TxtM_Link");
        Assert.Equal([new Uri(link.SocialPageUrl)], game.Host.OpenedAddresses);

        game.Restart();
        Open<GameSetting>(game, "Btn_Setting");
        // The sound is off because of the click. The vibration is off because the save said 0, and
        // the hidden button has left that value alone.
        Assert.Equal((false, false), (game.State.IsVoiceState, game.State.IsSharkeState));
        Assert.True(game.IsShown("Trans_SoundToggle/Select"));
    }

    [Fact]
    public void ACodeTypedOrPastedPaysOnceAlsoAcrossACrash()
    {
        using var game = GameRun.Start(Saves.InRestaurant with { Diamonds = 0, ExtraEnergy = 0 });
        var codes = RedeemCodes.Load();
        // Union drops duplicates, so the two lists must hold 40 different codes between them.
        Assert.Equal(40, codes.DiamondCodes.Union(codes.EnergyCodes).Count());
        Open<UIGameMore>(game, "Btn_MoreGame");
        // Nothing has been typed yet, and an empty field is answered like an unknown code.
        game.Click("UIGameMore/Btn_Change");
        game.ExpectToast(TextId.CodeUnknown);

        Redeem(codes.DiamondCodes[0]);
        // The pasted text ends in a line break, as copied text often does, and must still count as
        // the code. Enter then submits it in place of the button.
        game.Host.Clipboard = codes.EnergyCodes[^1] + "\n";
        game.Click("UIGameMore/Input_Code");
        game.Host.PressKey(Key.Paste);
        game.Host.PressKey(Key.Enter);
        // The crash follows the second code at once, with no wait for rewards, so both payments
        // must survive it.
        game.CrashAndRestart();

        Open<UIGameMore>(game, "Btn_MoreGame");
        Redeem(codes.DiamondCodes[0]);
        game.ExpectToast(TextId.CodeAlreadyUsed);
        // One diamond code is worth 20 and one energy code 100. Entering the first again after the
        // crash has added nothing.
        Assert.Equal((20, 100), (game.Wallet.Diamond.Value, game.Energy.ExtraEnergy.Value));

        void Redeem(string code)
        {
            game.Click("UIGameMore/Input_Code");
            game.Host.Type(code);
            game.Click("UIGameMore/Btn_Change");
        }
    }

    [Theory]
    [InlineData("Btn_Like", nameof(TextId.RatingLiked))]
    [InlineData("Btn_UnLike", nameof(TextId.RatingDisliked))]
    public void TheRatingPromptAnswersAndOnlyItsCrossClosesIt(string button, string answerName)
    {
        using var game = GameRun.Start(Saves.InRestaurant, testBuild: true);
        Open<GameTestPanel>(game, "Btn_ResetData");
        game.Click("GameTestPanel/Btn_Appraise");
        game.Window<GameMarkBox>();
        game.Click($"GameMarkBox/{button}");
        // This button does not close the prompt: the answer is read from the same window right
        // after it. Btn_Close2 is the cross that does.
        game.Click("GameMarkBox/Btn_Close");
        Assert.Equal(Words.Of(Texts.Named(answerName)), game.TextOf("GameMarkBox/TxtM_message2"));
        Assert.False(game.IsShown("GameMarkBox/Btn_Like"));

        game.Click("GameMarkBox/Btn_Close2");
        Assert.False(game.IsOpen<GameMarkBox>());
        game.Open<GameMarkBox>();
        // A new opening starts with the question again, not with the answer given before.
        Assert.True(game.IsShown("GameMarkBox/Btn_Like"));
    }

    [Fact]
    public void TheTestPanelChangesCurrenciesSwitchesAndTheLanguage()
    {
        using var game = GameRun.Start(Saves.InRestaurant with { Diamonds = 0, Stars = 0 }, testBuild: true);
        Open<GameTestPanel>(game, "Btn_ResetData");
        // ClickAd appears twice on purpose: two clicks bring its switch back to Select, while the
        // single click on RandomAd leaves that one at UnSelect.
        string[] buttons = ["AddDian", "AddStar", "AddEx", "SubEnergy", "PropBox", "ClickAd", "ClickAd", "RandomAd", "LangSpanish"];
        foreach (var button in buttons)
            game.Click($"GameTestPanel/Btn_{button}");

        Assert.Equal((20, 100, 80), (game.Wallet.Diamond.Value, game.Wallet.Star.Value, game.Energy.Energy.Value));
        Assert.Equal("宝箱（开）", game.TextOf("TxtM_PropBox"));
        Assert.True(game.IsShown("Trans_ClickAdToggle/Select") && game.IsShown("Trans_RandomToggle/UnSelect"));
        // This label belongs to the restaurant, which was open before the language changed, so its
        // text must be replaced in place, without a restart.
        Assert.Equal("Álbum", game.TextOf("GameRestaurant/Btn_Achievement"));
    }

    [Fact]
    public void TheTestPanelOpensItsWindowsAndTools()
    {
        using var game = GameRun.Start(Saves.InRestaurant, testBuild: true);
        Open<GameTestPanel>(game, "Btn_ResetData");
        foreach (var button in (string[])["DiamondPropBox", "AdTimer", "Ads", "Offline"])
            game.Click($"GameTestPanel/Btn_{button}");
        game.Find(GameWindows.UIGameInterstitialAd);
        // The first value is a switch turned on by a button; the second shows that the panel has
        // closed by the end of the clicks.
        Assert.Equal((true, false), (GameDefine.GameDiamondBoxTest, game.IsOpen<GameTestPanel>()));

        game.Restart();
        Open<GameTestPanel>(game, "Btn_ResetData");
        game.Click("GameTestPanel/Btn_Log");
        Assert.True(LogViewer.Current!.IsOpen);
        // The log is closed again before the next button of the panel is clicked.
        LogViewer.Current.IsOpen = false;
        game.Click("GameTestPanel/Btn_UnlockProp");
        game.Find(GameWindows.UIGameEnding);
    }

    [Fact]
    public void ADownloadedPictureBecomesASprite()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        // Makes its own picture bytes from a sprite of the game, so nothing has to be downloaded.
        using var picture = Sprite.Get("ui/heart").Rasterize(new(64, 48));
        var sprite = Sprite.Decode("download", picture.Encode().ToArray())!;

        Assert.Equal(new Vector2(64, 48), sprite.Size);
        // The right size alone would also fit an empty picture, so at least one pixel must be
        // visible.
        Assert.Contains(sprite.ReadPixels(), pixel => pixel.A > 0);
        // Three bytes that form no picture give null instead of an exception.
        Assert.Null(Sprite.Decode("download", [1, 2, 3]));
    }

    private static void Open<T>(GameRun game, string button) where T : UIFixBaseForm
    {
        game.Click($"GameRestaurant/{button}");
        game.Window<T>();
    }
}
