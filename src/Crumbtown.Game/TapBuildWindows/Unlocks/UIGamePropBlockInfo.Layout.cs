using Crumbtown.Game.Config;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.TapBuildWindows.Unlocks;

public sealed partial class UIGamePropBlockInfo
{
    private static Node Layout() => Dialog(TextId.NewBox,
        Showcase("Img_Icon", "TxtM_Name", 240)
            .Holding(Picture("ui/lock", 100).Named("Trans_Lock").Dock(Anchor.TopRight, 20, 20).Playing(Clips.Wiggle)),
        Paragraph().Named("TxtM_Content"),
        Paragraph(TextId.NewBoxIsYours).Named("TxtM_Get"),
        ToneButton("Btn_Unlock", Tone.Green, TextId.Go, "icons/town", width: 440),
        FreeButton("Btn_Get", TextId.Get, width: 440));
}
