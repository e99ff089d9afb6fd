using Crumbtown.Game.Config;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Restaurant.Backgrounds;

public sealed partial class UIGameBgUnlockPanel
{
    private static Node Layout() => Dialog(TextId.NewBackgroundTitle,
        PrizeWell("Img_Icon", 360, 360),
        Paragraph(TextId.NewBackgroundHint),
        FreeButton("Btn_Get", TextId.Get, width: 440));
}
