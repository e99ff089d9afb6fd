/*
 * Builds the special colour's dialog, hidden at first, with the panel component on its root. The
 * other half of the class reaches these nodes through fields named after them, so a node and its
 * field are renamed together. Trans_Get and Trans_UnGet are alternatives, of which ShowCount
 * activates one.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Puzzle.Panels;

public sealed partial class UIGameFoodPanel
{
    public static Node Layout() => Dialog(TextId.PuzzleSpecialTitle,
        Paragraph(Words.Of(TextId.PuzzleSpecialHint, GameDefine.PuzzleGameSpecialTotal)),
        Spotlight(Metrics.ContentWidth, 340,
            Area(160, 160, Picture(null, 160).Named("Img_Colour")).Playing(Clips.Bob).At(0, 40),
            Bar("Img_Progress", 520, height: 60, label: "TxtM_Count").At(0, -110)),
        Row(Prize(SpriteKey.Ui.Star, "TxtM_Star"), Prize(SpriteKey.Icons.Trophy, "TxtM_Score")),
        Row(AdButton("Btn_AdGet", TextId.Claim, width: 420)).Named("Trans_Get"),
        Row(FreeButton("Btn_Ok", TextId.Ok)).Named("Trans_UnGet"))
        .Named(nameof(UIGameFoodPanel)).Hidden().With(new UIGameFoodPanel());

    /// <summary>
    /// Half of what the gap leaves, so that two cards and one gap fill ContentWidth exactly.
    /// </summary>
    private static Node Prize(string sprite, string label) =>
        Card((Metrics.ContentWidth - Metrics.Gap) / 2, 140, Amount(sprite, label: label, size: Metrics.TitleText, maxWidth: 220).At(0, 4));
}
