/*
 * Lays out both faces of the box dialog in one tree: lock, condition and Go button for a locked
 * box, message and Get button for an earned one. OnOpen switches the two groups by node name.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.TapBuildWindows.Unlocks;

public sealed partial class UIGamePropBlockInfo : IWindowLayout
{
    public static Node Layout() => Dialog(TextId.NewBox,
        Showcase("Img_Icon", "TxtM_Name", 240)
            .Holding(Picture(SpriteKey.Ui.Lock, 100).Named("Trans_Lock").Dock(Anchor.TopRight, 20, 20).Playing(Clips.Wiggle)),
        Paragraph().Named("TxtM_Content"),
        Paragraph(TextId.NewBoxIsYours).Named("TxtM_Get"),
        ToneButton("Btn_Unlock", Tone.Green, TextId.Go, SpriteKey.Icons.Town, width: 440),
        FreeButton("Btn_Get", TextId.Get, width: 440));
}
