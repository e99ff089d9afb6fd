/*
 * Builds the gift dialog with an empty message and a picture of energy; OnOpen writes the message
 * and the amount into TxtM_Message and TxtM_Record.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Restaurant.Customers;

public sealed partial class RestaurantUIGameEnergyBox : IWindowLayout
{
    public static Node Layout() => Dialog(TextId.CustomerGiftTitle,
        Paragraph().Named("TxtM_Message"),
        RewardWell("Img_Energy", "TxtM_Record", SpriteKey.Ui.EnergyPack),
        FreeButton("Btn_Record", TextId.Claim, "TxtM_BtnRecord", 440));
}
