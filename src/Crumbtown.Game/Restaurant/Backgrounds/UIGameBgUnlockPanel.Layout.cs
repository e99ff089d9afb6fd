/*
 * Builds the dialog that presents a new background; the names Img_Icon and Btn_Get correspond to
 * the panel's m_ fields.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Restaurant.Backgrounds;

public sealed partial class UIGameBgUnlockPanel : IWindowLayout
{
    public static Node Layout() => Dialog(TextId.NewBackgroundTitle,
        PrizeWell("Img_Icon", 360, 360),
        Paragraph(TextId.NewBackgroundHint),
        FreeButton("Btn_Get", TextId.Get, width: 440));
}
