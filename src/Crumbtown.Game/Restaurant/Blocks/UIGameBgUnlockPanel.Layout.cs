/*
 * Lays out the dialog for a new background: a picture before rays, two sparkles, a hint and a
 * button. Img_Icon is built without a sprite, so it needs one before it can show the background.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Restaurant.Blocks;

public sealed partial class UIGameBgUnlockPanel
{
    private static Node Layout() => Dialog(TextId.NewBackgroundTitle,
        Well(Metrics.ContentWidth, 520,
            Rays(510),
            Area(360, 360, Picture(null, 360).Named("Img_Icon").Turned(4)).Playing(Clips.Bob),
            Picture("board/sparkle", 90).At(-250, 150).Playing(Clips.Pulse),
            Picture("board/sparkle", 64).At(255, -120).Playing(Clips.Pulse)),
        Paragraph(TextId.NewBackgroundHint),
        FreeButton("Btn_Get", TextId.Get, width: 440));
}
