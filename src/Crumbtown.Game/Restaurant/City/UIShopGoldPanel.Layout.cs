/*
 * Lays out the takings dialog with two offers side by side, the plain gold and the advertised
 * amount, each above its own button. OnOpen fills both totals, and the position of Img_gold is
 * passed on when either offer is collected.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Restaurant.City;

public sealed partial class UIShopGoldPanel : IWindowLayout
{
    /// <summary>
    /// Shared by both wells and both buttons, which keeps the columns equally wide; the plain total
    /// gets 40 less, 325.
    /// </summary>
    private const float OfferWidth = 365;

    public static Node Layout() => Dialog(TextId.TakingsTitle,
        Row(10, Picture(SpriteKey.People.Keeper0.Head, 150), TextBox(TextId.TakingsHint, 580, 130)),
        Row(
            Column(20,
                Well(OfferWidth, 340,
                    Picture(SpriteKey.Ui.Gold, 170).Named("Img_gold").At(0, 35),
                    Outlined(width: OfferWidth - 40, size: Metrics.HugeText).Named("TxtM_Total").At(0, -105)),
                FreeButton("Btn_Get", TextId.Get, width: OfferWidth)),
            Column(20,
                RewardWell("Img_AdGold", "TxtM_AdTotal", SpriteKey.Ui.GoldPile, OfferWidth),
                AdButton("Btn_AdGet", TextId.Get, width: OfferWidth))));
}
