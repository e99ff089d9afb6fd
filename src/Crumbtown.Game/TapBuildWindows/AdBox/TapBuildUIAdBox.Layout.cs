/*
 * Builds the card table of the advertisement box: a row with the two ways to take all three cards,
 * and below it the button for the picked card alone. The node names match the m_ fields of the
 * window's other half, so rename both together.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.TapBuildWindows.Cards;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.TapBuildWindows.AdBox;

public sealed partial class TapBuildUIAdBox : IWindowLayout
{
    private const float PriceWidth = 260;

    /// <summary>
    /// The advertisement button gets what PriceWidth and the gap leave of ContentWidth, so the row
    /// is as wide as the free button below.
    /// </summary>
    public static Node Layout() => CardTable(TextId.LuckyCards, $"items/{GameDefine.AdBoxPropId}", CardFlip.Create,
            Caption(TextId.TakeAllThree, size: Metrics.ButtonText),
            Row(DiamondButton("Btn_Diamond", label: "TxtM_Dian", width: PriceWidth),
                AdButton("Btn_AdGet", label: "TxtM_AdGet", width: Metrics.ContentWidth - Metrics.Gap - PriceWidth).Holding(TicketBadge())),
            FreeButton("Btn_Get", TextId.TakeMyCard, width: Metrics.ContentWidth))
        .Holding(CloseButton("Btn_Close2").At(450, TitleRow + 16));
}
