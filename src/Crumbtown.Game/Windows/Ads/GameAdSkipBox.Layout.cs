/*
 * Lays out the choice between two half-width buttons, watching the advertisement or using a
 * ticket, below a well whose TxtM_Tickets label shows the tickets held.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Windows.Ads;

public sealed partial class GameAdSkipBox : IWindowLayout
{
    public static Node Layout() => Dialog(TextId.SkipAdTitle,
        Paragraph(TextId.SkipAdOffer),
        RewardWell(icon: "Ticket", amount: "TxtM_Tickets", SpriteKey.Ui.Ticket),
        Row(AdButton("Btn_No", TextId.WatchAd, width: HalfWidth),
            ToneButton("Btn_Yes", Tone.Green, TextId.Use, SpriteKey.Ui.Ticket, width: HalfWidth)));
}
