using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Windows.Settings;

public sealed partial class GameMarkBox : IWindowLayout
{
    // The backdrop does not close this window; only its cross does.
    public static Node Layout() => Dialog(new DialogStyle { Cross = "Btn_Close2", Backdrop = "Btn_Close" }, TextId.RatingTitle,
        Spotlight(Metrics.ContentWidth, 400,
            Picture(SpriteKey.People.Guide.Wave0, 340),
            Picture(SpriteKey.Ui.Heart, 110).At(-250, 70).Playing(Clips.Pulse),
            Picture(SpriteKey.Ui.Star, 110).At(250, 70).Playing(Clips.Wiggle),
            Picture(SpriteKey.Ui.Star, 64).At(-210, -90).Playing(Clips.Wiggle),
            Picture(SpriteKey.Ui.Heart, 64).At(210, -90).Playing(Clips.Pulse)),
        Area(Metrics.ContentWidth, 260,
            TextBox(default, Metrics.ContentWidth, 110, Metrics.ButtonText).Named("TxtM_message").Dock(Anchor.Top),
            TextBox(default, Metrics.ContentWidth, 260, Metrics.ButtonText).Named("TxtM_message2"),
            ToneButton("Btn_UnLike", Tone.Cream, TextId.No, SpriteKey.Icons.Dislike, width: HalfWidth).Dock(Anchor.BottomLeft),
            ToneButton("Btn_Like", Tone.Green, TextId.Yes, SpriteKey.Icons.Like, width: HalfWidth).Dock(Anchor.BottomRight)),
        OpenLinkComponent.Create());
}
