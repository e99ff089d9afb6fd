/*
 * Builds the dialog in which the progress towards an advertisement customer is shown and the
 * customer is claimed. The node names match the m_ fields of GameFloorNpc without their prefix, so
 * a name has to change in both places.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Restaurant.Customers;

public sealed partial class GameFloorNpc : IWindowLayout
{
    public static Node Layout() => Dialog(TextId.SpecialGuestTitle,
        Profile(),
        Story(),
        Card(Metrics.ContentWidth, 230,
            Caption(width: 700, size: 38).Named("TxtM_Content").At(0, 62),
            Bar("Img_Pro", 540, Tone.Orange, 60, "TxtM_Times").At(0, -30),
            Picture(SpriteKey.Ui.Video, 100).At(-300, -30),
            Picture(null, 130).Named("Img_HeadIcon").At(295, -28).Holding(RedDot("Trans_RedPoint"))),
        ToneButton("Btn_NpcEmpty", Tone.Green, TextId.CustomerInvite, SpriteKey.Icons.Bell, width: 440),
        Row(PlainButton("Btn_TestReset", "Reset"), PlainButton("Btn_TestAdd", "+1")).Named("Trans_Test"));
}
