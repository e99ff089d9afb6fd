using Crumbtown.Game.Config;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Restaurant.Skins;

public sealed partial class UISkinUnlockPanel
{
    private static Node Layout() => Dialog(TextId.SkinWon,
        PrizeWell("Img_Icon", 400, 360),
        Paragraph(TextId.SkinWonHint),
        FreeButton("Btn_Get", TextId.Get));
}
