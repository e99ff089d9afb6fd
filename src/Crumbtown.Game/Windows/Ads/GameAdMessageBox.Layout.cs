/*
 * Builds the dialog with a diamond column and a gift column, of which OnOpen shows the one that
 * fits the offer. Both share the single advertisement button below them.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Windows.Ads;

public sealed partial class GameAdMessageBox : IWindowLayout
{
    public static Node Layout() => Dialog(TextId.Reward,
        Column(Showcase("Diamonds", SpriteKey.Ui.DiamondPack4), Paragraph().Named("TxtM_des")).Named("Trans_DiamondBox"),
        Column(Showcase("Gift", SpriteKey.Ui.Gift), Paragraph(TextId.AdOffer).Named("TxtM_adDes")).Named("Trans_AdBox"),
        Area(0, 0),
        AdButton("Btn_Record", TextId.WatchAd, "TxtM_RecordTimes", 460).Holding(TicketBadge()));
}
