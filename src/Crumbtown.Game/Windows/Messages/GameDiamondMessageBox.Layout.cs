using Crumbtown.Game.Config;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Windows.Messages;

public sealed partial class GameDiamondMessageBox
{
    private static Node Layout() => Dialog(TextId.Notice,
        Well(Metrics.ContentWidth, 320, Rays(310), Area(240, 240, Picture(null, 240).Named("Img_Subject")).Playing(Clips.Bob)),
        Paragraph().Named("TxtM_Message"),
        Row(PlainButton("Btn_No", TextId.Cancel, "TxtM_No"), FreeButton("Btn_Yes", label: "TxtM_Yes")));
}
