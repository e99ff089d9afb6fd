/*
 * Turns an outcome into a window, a toast, an effect or a guide step, chosen by its type and, for
 * a shortage, its currency. Direct answers use OpenWindow or Toast.Show, while news such as
 * unlocks and due rewards goes through OpenInTurn. Guide outcomes are passed to GameGuidePanel if
 * it exists. The class keeps no state, and an outcome without a case throws.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Restaurant.Backgrounds;
using Crumbtown.Game.State.Daily;
using Crumbtown.Game.State.Effects;
using Crumbtown.Game.State.Outcomes;
using Crumbtown.Game.TapBuildWindows.Orders;
using Crumbtown.Game.TapBuildWindows.Unlocks;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Ads;
using Crumbtown.Game.Windows.Effects;
using Crumbtown.Game.Windows.Guide;

namespace Crumbtown.Game.Windows.Messages;

/// <summary>The one place where the rules' outcomes become windows and toasts.</summary>
public static class OutcomeShow
{
    public static void Show(Outcome outcome)
    {
        switch (outcome)
        {
            // The shortage patterns match on the currency too, so a shortage in a currency without
            // a case here ends in the throw at the bottom.
            case Outcome.Shortage { Currency: Currency.Diamond }:
                GameEntry.UI.OpenWindow(GameWindows.UIGameDiamondMessageBox, GameDiamondMessageBox.LeadsToShop);
                break;
            case Outcome.Shortage { Currency: Currency.Gold }:
                new UIGameMessageBoxData(Words.Of(TextId.NotEnoughGold), UIGameMessageType.Confirm).Show();
                break;
            case Outcome.Shortage { Currency: Currency.Star } stars:
                GameEntry.UI.OpenWindow(GameWindows.UIRestaurantGameBox, stars.Price);
                break;
            case Outcome.Shortage { Currency: Currency.AdSkip }:
                Toast.Show(TextId.NotEnoughTickets);
                break;
            case Outcome.Notice notice:
                Toast.Show(notice.Text);
                break;
            // TicketAnswered below closes the window opened here, so both cases must name the same
            // one.
            case Outcome.TicketOffered offer:
                GameEntry.UI.OpenWindow(GameWindows.UIGameAdSkipBox, offer.Answer);
                break;
            case Outcome.TicketAnswered:
                GameEntry.UI.CloseWindow(GameWindows.UIGameAdSkipBox);
                break;
            case Outcome.AdRequested ad:
                GameEntry.UI.OpenWindow<GameRewordAd>(ad.Request);
                break;
            case Outcome.TreatOffered treat:
                GameEntry.UI.OpenWindow(GameWindows.UIGameAdMessageBox, treat.Request, GameAdMessageBox.AdOffer);
                break;
            case Outcome.BoxUnlocked box:
                GameEntry.UI.OpenInTurn<UIGamePropBlockInfo>(new UIGamePropBlockInfoData(box.BoxId, UIGamePropBlockInfoData.GetView));
                break;
            case Outcome.OrderPaid paid:
                TapBuildUITask.ShowPaid(paid);
                break;
            case Outcome.LastCloudOpened:
                GameEntry.UI.OpenInTurn(GameWindows.UITapBuildUIGotoNext);
                break;
            case Outcome.FoodFound food:
                GameEntry.UI.OpenInTurn<TapBuildUIGameBox>(food.FoodId);
                break;
            case Outcome.Earned earned:
                // An outcome without its own Seconds flies for the panel's default duration.
                GameEffectPanel.Fly(earned.Currency, earned.Amount, earned.From, earned.Seconds ?? GameEffectPanel.DefaultDuration);
                break;
            case Outcome.BackgroundUnlocked background:
                GameEntry.UI.OpenInTurn<UIGameBgUnlockPanel>(new UIGameBgUnlockPanelData(background.BlockId));
                break;
            case Outcome.LoginAwardDue:
                // The condition goes in as a lambda, not as a value, so it can be tested when the
                // window's turn comes instead of now.
                GameEntry.UI.OpenInTurn(GameWindows.UILoginAwardPanel, () => SevenDayRewardCommand.IsDue);
                break;
            case Outcome.OfflineRewardDue:
                GameEntry.UI.OpenInTurn(GameWindows.UIGameOffline, () => GameGlobalEntry.GameGlobalData.dailyOffline.IsShowOffLine);
                break;
            case Outcome.SleepSkipOffered sleep:
                // The method group turns the Skip delegate into the VOIDDELEGATE that
                // MessageBoxParam takes; the text stays empty.
                GameEntry.UI.OpenWindow(GameWindows.UITapBuildUIMiniBox, new MessageBoxParam("", sleep.Skip.Invoke));
                break;
            case Outcome.GuideStepped stepped:
                // Without a guide panel the step is dropped, and Instance is not touched.
                if (GameGuidePanel.Exists)
                    GameGuidePanel.Instance.NextStep(stepped.Step);
                break;
            case Outcome.GuideResumed resumed:
                if (GameGuidePanel.Exists)
                {
                    // Comes before the step, so the step runs with the panel already over the
                    // windows; GuideLeft takes the move back with ReturnToCanvas.
                    GameGuidePanel.Instance.MoveOverWindows();
                    GameGuidePanel.Instance.ExecuteStep(resumed.Step);
                }

                break;
            case Outcome.GuideLeft:
                if (GameGuidePanel.Exists)
                {
                    GameGuidePanel.Instance.ReturnToCanvas();
                    GameGuidePanel.Instance.HideCanvas();
                }

                // Stands outside the check, so leaving the guide opens the restaurant window even
                // when no panel exists.
                GameEntry.UI.OpenWindow(GameWindows.GameRestaurant);
                break;
            default:
                // A new kind of outcome needs a case above; until then it lands here, as null
                // does.
                throw new ArgumentOutOfRangeException(nameof(outcome), outcome, "no way to show it");
        }
    }
}
