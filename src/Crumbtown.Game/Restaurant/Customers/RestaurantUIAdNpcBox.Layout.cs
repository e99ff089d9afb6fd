using Crumbtown.Game.Config;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Restaurant.Customers;

public sealed partial class RestaurantUIAdNpcBox
{
    private static Node Layout() => Dialog(TextId.SpecialGuestTitle,
        Spotlight(Metrics.ContentWidth, 340, Picture("icons/guests", 240).Playing(Clips.Wiggle)),
        Paragraph(TextId.AdCustomerOffer).Named("TxtM_Message"),
        AdButton("Btn_Record", TextId.Claim, "TxtM_BtnRecord", 440));
}
