/*
 * Lays out the dialog for a cleared board, without a closing cross; its Btn_Next is the button
 * whose presses the window's other half handles.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.TapBuildWindows.Hud;

public sealed partial class TapBuildUIGotoNext : IWindowLayout
{
    public static Node Layout() => Dialog(new DialogStyle { Cross = null }, TextId.BoardCleared,
        Spotlight(Metrics.ContentWidth, 380, Picture(SpriteKey.People.Guide.Wave0, 320)),
        Paragraph(TextId.NextBoardWaits),
        FreeButton("Btn_Next", TextId.Continue, width: 440));
}
