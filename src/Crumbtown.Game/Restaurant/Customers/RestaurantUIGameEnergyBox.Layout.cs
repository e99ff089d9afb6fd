using Crumbtown.Game.Config;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Restaurant.Customers;

public sealed partial class RestaurantUIGameEnergyBox
{
    private static Node Layout() => Dialog(TextId.CustomerGiftTitle,
        Paragraph().Named("TxtM_Message"),
        RewardWell("Img_Energy", "TxtM_Record", "ui/energy_pack"),
        FreeButton("Btn_Record", TextId.Claim, "TxtM_BtnRecord", 440));
}
