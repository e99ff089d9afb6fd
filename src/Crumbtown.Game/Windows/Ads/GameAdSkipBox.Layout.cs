using Crumbtown.Game.Config;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Windows.Ads;

public sealed partial class GameAdSkipBox
{
    private static Node Layout() => Dialog(TextId.SkipAdTitle,
        Paragraph(TextId.SkipAdOffer),
        RewardWell(icon: "Ticket", amount: "TxtM_Tickets", "ui/ticket"),
        Row(AdButton("Btn_No", TextId.WatchAd, width: HalfWidth),
            ToneButton("Btn_Yes", Tone.Green, TextId.Use, "ui/ticket", width: HalfWidth)));
}
