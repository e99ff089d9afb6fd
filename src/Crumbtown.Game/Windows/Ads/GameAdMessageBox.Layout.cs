using Crumbtown.Game.Config;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Windows.Ads;

public sealed partial class GameAdMessageBox
{
    private static Node Layout() => Dialog(TextId.Reward,
        Column(Showcase("Diamonds", "ui/diamond_pack_4"), Paragraph().Named("TxtM_des")).Named("Trans_DiamondBox"),
        Column(Showcase("Gift", "ui/gift"), Paragraph(TextId.AdOffer).Named("TxtM_adDes")).Named("Trans_AdBox"),
        Area(0, 0),
        AdButton("Btn_Record", TextId.WatchAd, "TxtM_RecordTimes", 460).Holding(TicketBadge()));
}
