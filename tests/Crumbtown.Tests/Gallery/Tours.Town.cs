/*
 * Leads the gallery through the town: its guide, the restaurant at different stages, its windows,
 * the customers and the album. Each tour starts from a save with the progress it needs and then
 * changes the running game between views, either by clicks or directly through its models. Views
 * that need something locked or not yet called therefore come before the lines that change it.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Scenes;
using Crumbtown.Game.Restaurant.Backgrounds;
using Crumbtown.Game.Restaurant.Blocks;
using Crumbtown.Game.Restaurant.City;
using Crumbtown.Game.Restaurant.Customers;
using Crumbtown.Game.Restaurant.Letters;
using Crumbtown.Game.Restaurant.Skins;
using Crumbtown.Game.State.Guide;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.Gallery;

public static partial class Tours
{
    /// <summary>Long enough for the guide to type a speech.</summary>
    private const float SpeechSeconds = 3;

    private static void TownGuide(Visit visit)
    {
        using var game = visit.Start(Saves.Fresh);
        foreach (var step in game.RestaurantGuide.GuideDataList.Select(guide => guide.GuideId))
        {
            // The lookup uses the step's own name, so the guide must have an object of that name
            // before the view is taken.
            game.Find(step.ToString());
            visit.Look($"guide-{step}", step == Enum_GuideStep.RestaurantStep5 ? 0.8f : SpeechSeconds);
            // A step may have finished by itself while it was being looked at; only one that is
            // still open is played.
            if (!game.RestaurantGuide.IsGuideFinished(step))
                game.PlayRestaurantGuideStep(step);
        }

        visit.Look("town-new", SpeechSeconds);
    }

    private static void Town(Visit visit)
    {
        // The block ends the first game before the finished town is started.
        using (var first = visit.Start(Saves.InRestaurant with { BoxesBought = 10, Customers = 4, Stars = 28, Diamonds = 60, Gold = 840 }))
        {
            visit.Look("town-first-block", after: 2);

            // The price bubbles stand in the world, under the camera.
            first.Zoom(-10);
            visit.Look("town-first-block-from-afar");
        }

        using var game = visit.Start(Saves.FinishedTown with { Stars = 12_345, Diamonds = 9_999, Gold = 1_234_567, CloudIndex = 11 });
        visit.Look("town-finished", after: 2);
        game.Zoom(-10);
        visit.Look("town-from-afar");
        // Comes last because loading the map leaves the town scene behind.
        game.LoadScene(SceneName.GameBigMap);
        visit.Look("town-map");
    }

    private static void TownWindows(Visit visit)
    {
        using var game = visit.Start(Midway);
        // Takes the first decoration of block 1 that has more than one skin, because index 1 is
        // read below. First throws if the configuration has none.
        var decoration = ConfigKit.AllDecorationsDic[1].Select(row => game.Skins.GetDecorationData(row.decorationName)!)
            .First(data => data.skinDataList.Count > 1);
        var skin = decoration.skinDataList[1];
        visit.Look("town-midway", after: 2);
        visit.Window<UIShopDetailPanel>("town-city");
        visit.Window<UIShopGoldPanel>("town-takings", new UIShopGoldPanelData(1250));
        visit.Window<RestaurantGameBox>("town-stars-short", 150);
        visit.Window<UIGameBgUnlockPanel>("town-background", new UIGameBgUnlockPanelData(1003));
        visit.Window<GameMailbox>("town-letter");
        visit.Window<UISkinUnlockPanel>("skin-won", new UISkinUnlockPanelData(decoration.decorationName, skin.skinName));
        visit.Window<GameSkinConfirmPanel>("spare-skin", 1, decoration.decorationName, skin.skinName);
        // Unlocked only now: the two windows before it present the skin while it is still locked,
        // and the choice window after it shows it as owned.
        skin.isUnlocked.Value = true;
        visit.Window<UIDecorationSkinPanel>("skin-choice", new UIDecorationSkinPanelData(1, "1"));
        // Opened directly so that the view can wait 8 seconds, and placed last because nothing
        // closes it afterwards.
        game.Open<GameEnding>();
        visit.Look("town-ending", after: 8);
    }

    private static void Customers(Visit visit)
    {
        using var game = visit.Start(Midway);
        var next = GameNpcModel.FirstNpcId + 10;
        visit.Window<GameNpcInfo>("customer-info", GameNpcModel.FirstNpcId);
        // Brings the next customer's progress to the full price in stars, which the call further
        // down depends on.
        game.Customers.UpdateUnlockPro(ConfigKit.GetNpcConfig(next)!.ExpendStar);
        visit.Click("Btn_Npc", "customer-next");
        visit.Click("Btn_Call", "customer-called");
        // Btn_Npc opened this window; it has to go before the customer on the way can be seen.
        visit.Close<GameNpcAcquire>();
        visit.Look("customer-on-the-way");
        visit.Window<GameFloorNpc>("customer-special");
        visit.Window<RestaurantUIAdNpcBox>("customer-invite", null!, next + 1);
        visit.Window<RestaurantUIGameEnergyBox>("customer-gift", 30, TextId.CustomerEnergyGift);
        visit.Window<GameHead>("spare-head");
        // The + 1 includes the last advertised customer: ids 5 to 8 would need a count of 8 - 5 +
        // 1 = 4. The range takes the ids to run without gaps.
        visit.Each<GameNpcInfo>(Enumerable.Range(GameNpcModel.FirstNpcId, GameDefine.AdNpcIds[^1] - GameNpcModel.FirstNpcId + 1));
    }

    private static void Album(Visit visit)
    {
        // Adds six unlocked dishes to the midway save, so that the album has found ones to show.
        using var game = visit.Start(Midway.WithUnlocked(110102, 110103, 110104, 110202, 110203, 110301));
        // The first click opens the album, and the three after it switch tabs in the same window,
        // so it must stay open throughout.
        visit.Click("Btn_Achievement", "album-foods");
        visit.Click("TabNpcHead", "album-customers");
        visit.Click("TabDecoration", "album-decorations");
        visit.Click("TabGameBg", "album-backgrounds");
    }
}
