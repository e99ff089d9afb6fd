/*
 * Lays out the out-of-energy dialog, with the refill shown as a reward and two ways to pay for it.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.TapBuildWindows.Unlocks;

public sealed partial class TapBuildUIGameEnergyBox : IWindowLayout
{
    public static Node Layout()
    {
        var well = RewardWell("Icon", "Amount", SpriteKey.Ui.EnergyPack);
        // Filled in here because the amount comes from MaxEnergy and the window's code never
        // touches this label.
        well["Amount"].Get<Label>().Text = Words.Number(GameDefine.MaxEnergy);
        return Dialog(TextId.OutOfEnergy,
            Paragraph(TextId.RefillEnergy),
            well,
            Row(DiamondButton("Btn_Diamond", label: "TxtM_Diamond"), AdButton("Btn_Record", label: "TxtM_RecordTimes", width: 390)));
    }
}
