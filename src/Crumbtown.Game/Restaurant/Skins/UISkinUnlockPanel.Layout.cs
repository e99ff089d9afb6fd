/*
 * Stacks the prize picture, a hint and the button that hides the window; OnOpen sets the picture's
 * sprite.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Restaurant.Skins;

public sealed partial class UISkinUnlockPanel : IWindowLayout
{
    public static Node Layout() => Dialog(TextId.SkinWon,
        PrizeWell("Img_Icon", 400, 360),
        Paragraph(TextId.SkinWonHint),
        FreeButton("Btn_Get", TextId.Get));
}
