using Crumbtown.Game.Config;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Restaurant.Skins;

public sealed partial class UISkinUnlockPanel
{
    private static Node Layout() => Dialog(TextId.SkinWon,
        Well(Metrics.ContentWidth, 500,
            Rays(490),
            Picture("board/sparkle", 70).At(-250, 140).Playing(Clips.Pulse),
            Picture("board/sparkle", 50).At(255, -90).Playing(Clips.Pulse),
            Area(400, 360, Picture(null, 400, 360).Named("Img_Icon")).Playing(Clips.Bob)),
        Paragraph(TextId.SkinWonHint),
        FreeButton("Btn_Get", TextId.Get));
}
