/*
 * Drives the album window of a running game and checks that its food, customer, background and
 * decoration pages follow the game's state. Most tests begin with OpenAlbum, then click tabs and
 * items by node name and compare what is shown with the models. Choices that change the town are
 * checked with TownShows, which looks past the windows at the scene itself, and again after a
 * restart to prove that they were saved.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Restaurant.Album;
using Crumbtown.Game.Restaurant.Customers;
using Crumbtown.Game.Restaurant.Skins;
using Crumbtown.Game.State.Collection;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.Restaurant.Album;

public sealed class AlbumTests
{
    /// <summary>
    /// The window's node carries the name of its class, so this serves as the root of the paths
    /// below.
    /// </summary>
    private const string Album = nameof(UIAchievementPanel);

    [Fact]
    public void FoodsFollowTheCollectionAndAreBuiltOnce()
    {
        const int Loaf = 110104;
        using var game = OpenAlbum(Saves.InRestaurant);
        // The row is looked up once and its node reused, so it has to change in place when the
        // collection changes. Single also fails if the food is listed twice.
        var loaf = game.Find(Album).AllInChildren<UIAchievementContentItem>().Single(item => item.Data.ID == Loaf).Node;
        Assert.Equal(($"{Loaf}-off", false), Look());
        // The node named lock shows in the Wait state here: it is hidden while the food is off,
        // shown at Wait, and hidden again after Unlock.
        game.Collection.UpdateCollectPropState(Loaf, Enum_CollectState.Wait);
        Assert.Equal(($"{Loaf}-on", true), Look());
        game.Collection.UpdateCollectPropState(Loaf, Enum_CollectState.Unlock);
        Assert.Equal(($"{Loaf}-on", false), Look());

        game.Click("TabNpcHead");
        Assert.False(loaf.ActiveInHierarchy);
        game.Click("TabFood");
        Assert.False(game.IsShown(nameof(UINpcHead)));
        // Coming back to the tab must find the rows already there; building them a second time
        // would give 108.
        Assert.Equal(54, game.Find(Album).AllInChildren<UIAchievementContentItem>().Count());

        (string, bool) Look() => (loaf["Icon"].Get<Image>().Sprite!.Name, loaf["lock"].Active);
    }

    /// <summary>
    /// Row 2 rests at 588, which is 294 a row. Row 8 would need 2352 at that rate, but the list
    /// ends at 1544 and stops there.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 588)]
    [InlineData(8, 1544)]
    public void TheFoodListGoesAsNearToARowAsItCanAndThenLetsGo(int row, float offset)
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        game.Open<UIAchievementPanel>(new UIAchievementPanelData(AchievementType.Food, row));
        game.Wait(0.5f);
        var list = game.Find($"{Album}/UIFood/List").Get<ScrollView>();
        Assert.Equal(offset, list.Offset.Y, 0.1f);

        // Row 0 rests at the top, so it can only be scrolled down; the others are scrolled back
        // up, since row 8 already rests at the end. Movement of 100 to 200 shows that the list is
        // no longer held to its row.
        game.Host.Scroll(Screen.Center, row == 0 ? -1 : 1);
        game.Wait(0.5f);
        Assert.InRange(Math.Abs(list.Offset.Y - offset), 100, 200);
    }

    [Fact]
    public void ARowAboveTheTopDoesNotPinTheFoodList()
    {
        using var game = OpenAlbum(Saves.InRestaurant);
        game.Wait(0.3f);
        var list = game.Find($"{Album}/UIFood/List").Get<ScrollView>();
        // Moving the first row up by 50 puts its target above the top, where the list cannot go.
        // The scroll must give up on it, or the drag below would be pulled back.
        list.Content.Children[0].Position += new Vector2(0, 50);
        list.Node.Get<ScrollToItem>().ScrollToIndex(0);
        game.Step(2);

        game.Drag(Screen.Center, Screen.Center + new Vector2(0, 300));
        game.Wait(0.5f);
        Assert.True(list.Offset.Y > 200);
    }

    [Fact]
    public void CustomersOfEqualStateKeepTheirOrder()
    {
        using var game = OpenAlbum(Saves.HalfBuiltTown);
        foreach (var id in Enumerable.Range(2012, 4))
            game.Customers.GetNpcDataById(id)!.NpcState = Enum_NpcState.WaitVerify;

        // The second round sorts a list that is already sorted, where an unstable sort could still
        // shuffle customers of equal state.
        for (var i = 0; i < 2; i++)
        {
            game.Click("TabNpcHead");
            // The four waiting customers move ahead of 2011 but stay behind 2001 to 2010, and
            // within each group the ids keep rising.
            Assert.Equal(
                [.. Enumerable.Range(2001, 10), .. Enumerable.Range(2012, 4), 2011, .. Enumerable.Range(2016, 16)],
                game.Customers.PropDataList.Select(customer => customer.ID));
            game.Click("TabFood");
        }
    }

    [Fact]
    public void AHeadOpensItsCustomerUnlessTheyAreUnmet()
    {
        using var game = OpenAlbum(Saves.InRestaurant);
        // A waiting reward makes this head open GameNpcAcquire, where 2001 opens GameNpcInfo.
        game.Customers.GetNpcDataById(2002)!.NpcRewardState = Enum_NpcRewardState.WaitGet;
        game.Click("TabNpcHead");
        game.Host.Scroll(Screen.Center, -5);
        game.Wait(0.6f);
        game.Click(Head(2031));
        game.ExpectToast(TextId.CustomerNotMet);

        game.Host.Scroll(Screen.Center, 5);
        game.Wait(0.6f);
        game.Click(Head(2001));
        game.WaitUntil(() => game.IsShown("GameNpcInfo"));
        game.Click("GameNpcInfo/Btn_Close");
        game.Click(Head(2002));
        game.WaitUntil(() => game.IsShown("GameNpcAcquire"));

        // Looked up afresh for each click, among running heads with data only; Single fails if
        // none or more than one carries the id.
        UIHeadItem Head(int id) => game.Find(Album).AllInChildren<UIHeadItem>().Single(head => head.IsRunning && head.Data?.ID == id);
    }

    [Fact]
    public void AChosenBackgroundShowsInTheTownAlsoAfterARestart()
    {
        using var game = OpenAlbum(Saves.HalfBuiltTown);
        game.Click("TabGameBg");
        Assert.False(game.IsShown($"{Album}/Background5"));
        Assert.False(TownShows("backgrounds/3/ground"));

        game.Click($"{Album}/Background3");
        // The mark must leave the former background as well as appear on the new one.
        Assert.Equal((true, false), (game.IsShown("Background3/ok"), game.IsShown("Background0/ok")));
        Assert.True(TownShows("backgrounds/3/ground"));
        game.Restart();
        Assert.True(TownShows("backgrounds/3/ground"));
    }

    [Fact]
    public void AWonSkinLeadsByRedDotsToItsBlockAndShowsInTheTownAlsoAfterARestart()
    {
        const string Won = "town/bakehouse/oven-berry";
        // The skin is won through the test panel, so the game is started as a test build.
        using var game = GameRun.Start(Saves.HalfBuiltTown, testBuild: true);
        game.Click("GameRestaurant/Btn_Skin");
        game.Click(game.Window<UITestDecorationSkinPanel>().Node.InChildren<UITestItemSkin>()!);
        Assert.Equal(Won, game.Window<UISkinUnlockPanel>().Node.FindDeep("Img_Icon")!.Get<Image>().Sprite!.Key);
        game.Click("UISkinUnlockPanel/Btn_Get");
        game.Click("UITestDecorationSkinPanel/Btn_Close");

        game.Click("GameRestaurant/Btn_Achievement");
        game.Window<UIAchievementPanel>();
        Assert.True(game.IsShown("Trans_DecorationRedDotUnSelect"));
        game.Click("TabDecoration");
        // The dots lead from the album tab to the one block that has the new skin; the block
        // beside it must stay without.
        Assert.Equal((true, false), (game.IsShown("item0/RedDot"), game.IsShown("item1/RedDot")));
        game.Click($"{Album}/item0");
        game.Window<UIDecorationSkinPanel>();
        var spare = game.Find("Trans_UnUseContent").InChildren<UIItemSkin>()!;
        // Winning a skin does not put it on; the town changes only after the click on the spare
        // one.
        Assert.False(TownShows(Won));
        game.Click(spare);

        // The clicked item now holds the skin that was taken off, so the two have changed places.
        Assert.Equal("classic", spare.SkinData!.skinName);
        Assert.False(game.IsShown("Trans_DecorationRedDotSelect") || game.IsShown("item0/RedDot"));
        Assert.True(TownShows(Won));
        game.Restart();
        Assert.True(TownShows(Won));
    }

    /// <summary>
    /// The caller owns the returned game and must dispose it.
    /// </summary>
    private static GameRun OpenAlbum(Saves save)
    {
        var game = GameRun.Start(save);
        game.Click("GameRestaurant/Btn_Achievement");
        game.Window<UIAchievementPanel>();
        return game;
    }

    /// <summary>
    /// Images on a screen canvas are left out, or the same picture in an open window would count as
    /// the town's.
    /// </summary>
    private static bool TownShows(string sprite) =>
        Stage.Scene.AllInChildren<Image>().Any(image => image.IsRunning && !image.Node.IsOnScreenCanvas && image.Sprite?.Key == sprite);
}
