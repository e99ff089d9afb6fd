/*
 * Builds the offer dialog with MostOffers slots. The slots and the caption for an empty offer
 * share one well, and ShowOffersLeft shows the caption when no offered food is left on the board.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.TapBuildWindows.Bag;

public sealed partial class TapBuildUISaveToBag : IWindowLayout
{
    public static Node Layout() => Dialog(TextId.KeepAFood,
        Area(260, 260, Rays(300), Picture($"items/{GameDefine.BagPropId}", 230)).Playing(Clips.Bob),
        Paragraph(TextId.KeepAFoodHint),
        Well(Metrics.ContentWidth + 30, 230,
            Row(14, [.. Enumerable.Range(0, MostOffers).Select(TapBuildUIBagItem.Layout)]).Named("Trans_list"),
            Caption(TextId.NothingToKeep, Metrics.ContentWidth - 40).Named("Trans_Nothing").Colored(Palette.SoftInk)),
        AdButton("Btn_Keep", TextId.KeepInBag, width: 460));
}
