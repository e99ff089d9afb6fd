/*
 * Builds the new-dish window: a panel with the dish, its star count and a row of buttons, then a
 * guide mask and a speech message for pointing out the advertisement.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Guide;
using Crumbtown.Game.Windows.Parts;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.TapBuildWindows.Unlocks;

public sealed partial class TapBuildUIGameBox : IWindowLayout
{
    /// <summary>
    /// The mask needs the advertisement button's node, which is captured while the panel is built,
    /// so the panel must stay an earlier argument than the mask.
    /// </summary>
    public static Node Layout() => Modal("Btn_Close2",
        Panel(Metrics.DialogWidth, 960,
            Ribbon(TextId.NewDish).At(Anchor.Top, 0, -10),
            Showcase("Img_Icon", "TxtM_Name", 320).At(0, 130),
            Row(8, Picture(SpriteKey.Ui.Star, 100), Outlined(width: 300, size: Metrics.HugeText).Named("TxtM_Star").Snug()).At(0, -200),
            Row(
                StarButton("Btn_NoAdGet", "Trans_NoAdStar", "TxtM_NoAd"),
                AdButton("Btn_Record", TextId.GetTriple, width: 390).As(out var triple),
                StarButton("Btn_GuideGet", "Star", "TxtM_GuideStar").Holding(Finger().At(110, -20))).At(0, -345))
            .With(new UIAnimator { HideScale = new Vector2(0.6f) }).At(0, 60),
        GuideMask.Create("Trans_AdFirst", triple),
        GuideKit.Speech(TextId.GuideTripleStars).Named("Trans_Message").At(0, -620));

    /// <summary>
    /// The star picture gets a name of its own so that it can be hidden apart from the label:
    /// during the countdown Trans_NoAdStar is off and TxtM_NoAd shows the seconds alone.
    /// </summary>
    private static Node StarButton(string name, string star, string label) =>
        Pressable(name, Slab(Tone.Green, Metrics.ButtonWidth, Metrics.ButtonHeight,
            Row(8, Picture(SpriteKey.Ui.Star, 72).Named(star), Outlined(width: 200).Named(label).Snug()).At(0, 9)));
}
