/*
 * Checks the controls laid over the restaurant: which buttons appear at which stage, which windows
 * they open, their red points, the customers' button and heads, and the town badge. The tests pick
 * a save at the stage they need, act by clicking or by changing the model beneath, and read back
 * what is shown. Some read at once or after a single step, because the display has to follow the
 * model without delay; others restart first, to check what a fresh start shows.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Restaurant.Blocks;
using Crumbtown.Game.Restaurant.City;
using Crumbtown.Game.Restaurant.Customers;
using Crumbtown.Game.Restaurant.Hud;
using Crumbtown.Game.State.Wheel;
using Crumbtown.Game.Theme;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.Restaurant.Hud;

public sealed class HeadsUpTests
{
    /// <summary>
    /// The first block has 12 boxes and the second 13. So 13 bought is one box into the second
    /// block, and 30 is five into the third.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(13, true, false)]
    [InlineData(30, true, true)]
    public void ThePuzzleAndTheWheelComeWithTheSecondAndThirdBlock(int boxes, bool puzzle, bool wheel)
    {
        using var game = GameRun.Start(Saves.InRestaurant with { BoxesBought = boxes });
        game.Window<GameRestaurant>();

        Assert.Equal((puzzle, wheel), (game.IsShown("Btn_PuzzleGame"), game.IsShown("Btn_Turntable")));
        Assert.False(game.IsShown("Btn_ShowTest") || game.IsShown("Btn_ResetData") || game.IsShown("Btn_Mailbox"));
    }

    [Theory]
    [InlineData("Btn_LoginAward", "LoginAwardPanel")]
    [InlineData("Btn_Shop", "GameShop")]
    [InlineData("Btn_FloorNpc", "GameFloorNpc")]
    [InlineData("Btn_Setting", "GameSetting")]
    [InlineData("Btn_Achievement", "UIAchievementPanel")]
    [InlineData("Btn_Turntable", "UITurntablePanel")]
    [InlineData("Btn_MoreGame", "UIGameMore")]
    [InlineData("Btn_ResetData", "GameTestPanel")]
    [InlineData("Btn_Skin", "UITestDecorationSkinPanel")]
    public void AButtonOpensItsWindowWhichKeepsClicksFromTheTown(string button, string window)
    {
        // The test build is needed because Btn_ResetData stays hidden in an ordinary one.
        using var game = GameRun.Start(Saves.HalfBuiltTown, testBuild: true);
        var bake = game.Find("Btn_JumpToSubScene");

        game.Click($"GameRestaurant/{button}");
        game.WaitUntil(() => GameEntry.UI.IsOpen(WindowNames.Named(window)));

        // The button was clickable ground before; with a window open, clicks on its place must no
        // longer reach it.
        Assert.False(game.CanClick(bake));
    }

    [Fact]
    public void TheWheelsRedPointIsRightFromTheStart()
    {
        using var game = GameRun.Start(Saves.HalfBuiltTown);
        game.Find("Trans_TurnRedPoint");

        Global.System<IGameTurntableSystem>().ConsumeFree();
        game.Restart();

        // Finding the button first makes sure the controls are up, so an absent red point is not
        // just a scene still loading.
        game.Find("Btn_Turntable");
        Assert.False(game.IsShown("Trans_TurnRedPoint"));
    }

    [Fact]
    public void TheCustomersBarCountsAPurchaseAtOnce()
    {
        using var game = GameRun.Start(Saves.InRestaurant with { Stars = 5 });
        // No star has been spent yet, so the button answers with the number of stars needed
        // instead of opening an invitation.
        game.Click("Btn_Npc");
        Assert.Contains(Words.Of(TextId.CustomerNeedsStars), game.TextOf("FrameMessageBox"), StringComparison.Ordinal);

        Global.Send(new UnlockBlockBoxCommand(BlockModel.FirstBlockId, 0));

        // The purchase adds 2 of the 8 stars the next customer needs. No frame is stepped in
        // between, so the bar must change with the command itself.
        Assert.Equal(2f / 8, game.Find("Btn_Npc/Img_Pro").Get<Image>().FillAmount);
    }

    [Fact]
    public void TheCustomersButtonPulsesUntilTheInvitationAndThenHasItsOwnSize()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        var button = game.Find("NewAnim_Npc");
        game.Customers.UpdateUnlockPro(8);
        // Waiting until the button is visibly enlarged means that the invitation below interrupts
        // a pulse halfway. Stopping the animation without resetting the scale would then fail.
        game.WaitUntil(() => button.Scale.X > 1.02f);

        game.Customers.UpdateNpcStateById(2003, Enum_NpcState.WaitVerify);
        game.Step();

        Assert.Equal(Vector2.One, button.Scale);
    }

    [Fact]
    public void AFifthCustomerIsNotInvitedWhileFourAreOnTheWay()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        // Four customers fill the line, and 2008 has stars enough to be called, so the full line
        // is the one thing holding the invitation back.
        game.Customers.UpdateNpcState([2004, 2005, 2006, 2007], Enum_NpcState.WaitVerify, Enum_NpcRewardState.None);
        game.Customers.UpdateNpcStateById(2008, Enum_NpcState.WaitVerifying);

        game.Click("Btn_Npc");
        game.ExpectToast(TextId.CustomersOnTheirWay);
        // A few frames give a wrongly opened window time to appear before its absence is checked.
        game.Step(3);

        Assert.False(game.IsOpen<GameNpcAcquire>());
        // The fourth head still shows the full ten minutes, because waits run one after another
        // and not side by side.
        Assert.Equal("10:00", game.TextOf("Head3/TxtTime"));
    }

    /// <summary>
    /// The level and the block line both come from the chosen language, while the numbers in them
    /// stay the same.
    /// </summary>
    [Theory]
    [InlineData("en", "Lv.3", "Block 5: 7")]
    [InlineData("es", "Nv. 3", "Zona 5: 7")]
    public void TheBadgeOpensTheTownsDetails(string language, string level, string block)
    {
        using var game = GameRun.Start(Saves.HalfBuiltTown, language);
        Assert.Equal(level, game.TextOf("UIHead"));

        game.Click("UIHead");

        Assert.Equal("450/h", game.TextOf("UIShopDetailPanel/TxtM_Gold"));
        Assert.Equal(block, game.TextOf("TxtM_Pro"));
        Assert.True(game.IsShown("Area4") && !game.IsShown("Area5"));
        Assert.InRange(UIShopDetailPanel.GetWeight(1008), 95, 96);
        Assert.Equal((98, 98), (UIShopDetailPanel.GetWeight(0), UIShopDetailPanel.GetWeight(1009)));
    }
}
