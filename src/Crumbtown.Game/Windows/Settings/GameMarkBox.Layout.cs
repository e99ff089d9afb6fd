using Crumbtown.Game.Config;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Windows.Settings;

public sealed partial class GameMarkBox
{
    // The backdrop does not close this window; only its cross does.
    private static Node Layout() => Dialog(new DialogStyle { Cross = "Btn_Close2", Backdrop = "Btn_Close" }, TextId.RatingTitle,
        Spotlight(Metrics.ContentWidth, 400,
            Picture("people/guide/wave0", 340),
            Picture("ui/heart", 110).At(-250, 70).Playing(Clips.Pulse),
            Picture("ui/star", 110).At(250, 70).Playing(Clips.Wiggle),
            Picture("ui/star", 64).At(-210, -90).Playing(Clips.Wiggle),
            Picture("ui/heart", 64).At(210, -90).Playing(Clips.Pulse)),
        Area(Metrics.ContentWidth, 260,
            TextBox(default, Metrics.ContentWidth, 110, Metrics.ButtonText).Named("TxtM_message").Dock(Anchor.Top),
            TextBox(default, Metrics.ContentWidth, 260, Metrics.ButtonText).Named("TxtM_message2"),
            ToneButton("Btn_UnLike", Tone.Cream, TextId.No, "icons/dislike", width: HalfWidth).Dock(Anchor.BottomLeft),
            ToneButton("Btn_Like", Tone.Green, TextId.Yes, "icons/like", width: HalfWidth).Dock(Anchor.BottomRight)),
        OpenLinkComponent.Create());
}
