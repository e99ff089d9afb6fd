/*
 * Builds the gift-code dialog: a picture of the rewards, a hint, the entry field and the button
 * that redeems.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Windows.Settings;

public sealed partial class UIGameMore : IWindowLayout
{
    /// <summary>
    /// The card is built before its TextField, so the placeholder caption caught by As is set when
    /// the field takes it. Input_Code and Btn_Change are in step with the fields of UIGameMore.
    /// </summary>
    public static Node Layout() => Dialog(TextId.GiftCode,
        Spotlight(Metrics.ContentWidth, 340,
            Picture(SpriteKey.Ui.DiamondPack2, 170).At(-235, -30).Turned(8),
            Picture(SpriteKey.Ui.EnergyPack, 170).At(235, -30).Turned(-8),
            Area(250, 250, Picture(SpriteKey.Ui.Gift, 250)).Playing(Clips.Bob)),
        Paragraph(TextId.GiftCodeHint),
        Area(Metrics.ContentWidth, 130, Card(Metrics.ContentWidth, 130,
                Caption(width: 680, size: Metrics.TitleText).At(0, 3),
                Caption(TextId.GiftCodePlaceholder, 680).Colored(Palette.SoftInk).At(0, 3).As(out var placeholder))
            .Named("Input_Code").With(new TextField { Placeholder = placeholder })),
        FreeButton("Btn_Change", TextId.Redeem));
}
