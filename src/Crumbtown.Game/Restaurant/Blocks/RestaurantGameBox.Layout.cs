using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Parts;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Restaurant.Blocks;

public sealed partial class RestaurantGameBox : IWindowLayout
{
    // The window fades in at full size, so that its backdrop covers the screen from the first frame.
    public static Node Layout() => Dialog(TextId.StarsShortTitle,
        Well(Metrics.ContentWidth, 380,
            Picture(SpriteKey.People.Guide.Talk0, 320, 340).At(-205, 0),
            Rays(250).At(165, 65),
            Picture(SpriteKey.Ui.Star, 170).At(165, 75).Playing(Clips.Pulse),
            Caption(width: 360, size: 68).Named("TxtM_message").At(165, -55),
            Bar("Img_Pro", 350, Tone.Orange).At(165, -130)),
        Paragraph(TextId.StarsShortHint),
        ToneButton("Btn_Jump", Tone.Green, TextId.Bake, SpriteKey.Icons.Bake, width: 440))
        .With(new UIAnimator { HideScale = Vector2.One });
}
