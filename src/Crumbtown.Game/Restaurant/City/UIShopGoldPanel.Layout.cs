using Crumbtown.Game.Config;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Restaurant.City;

public sealed partial class UIShopGoldPanel
{
    private const float OfferWidth = 365;

    private static Node Layout() => Dialog(TextId.TakingsTitle,
        Row(10, Picture("people/keeper0/head", 150), TextBox(TextId.TakingsHint, 580, 130)),
        Row(
            Column(20,
                Well(OfferWidth, 340,
                    Picture("ui/gold", 170).Named("Img_gold").At(0, 35),
                    Outlined(width: OfferWidth - 40, size: Metrics.HugeText).Named("TxtM_Total").At(0, -105)),
                FreeButton("Btn_Get", TextId.Get, width: OfferWidth)),
            Column(20,
                RewardWell("Img_AdGold", "TxtM_AdTotal", "ui/gold_pile", OfferWidth),
                AdButton("Btn_AdGet", TextId.Get, width: OfferWidth))));
}
