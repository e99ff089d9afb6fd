/*
 * Builds the dialog that offers a special guest: a wiggling picture, the text of the offer and,
 * below them, the button that claims the guest.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Restaurant.Customers;

public sealed partial class RestaurantUIAdNpcBox : IWindowLayout
{
    public static Node Layout() => Dialog(TextId.SpecialGuestTitle,
        Spotlight(Metrics.ContentWidth, 340, Picture(SpriteKey.Icons.Guests, 240).Playing(Clips.Wiggle)),
        Paragraph(TextId.AdCustomerOffer).Named("TxtM_Message"),
        AdButton("Btn_Record", TextId.Claim, "TxtM_BtnRecord", 440));
}
