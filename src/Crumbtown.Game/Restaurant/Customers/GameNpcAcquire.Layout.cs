/*
 * Builds the dialog for inviting a customer, with one block of nodes for each stage: not yet
 * called, called, and gift ready. The blocks overlap in one area, so GameNpcAcquire.UpdateState
 * shows one at a time.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Restaurant.Customers;

public sealed partial class GameNpcAcquire : IWindowLayout
{
    /// <summary>
    /// Trans_Box stands outside the phases because it is shared by the stages before the gift.
    /// Trans_Waiting and Trans_Arrived both lie inside Trans_Call, where ShowCountdown switches
    /// between them.
    /// </summary>
    public static Node Layout() => Dialog(TextId.CustomerCardTitle,
        Profile(),
        Area(Metrics.ContentWidth, 300,
            Picture(SpriteKey.Ui.Gift, 130).Named("Trans_Box").At(-300, 80).Playing(Clips.Wiggle),
            Phase("Trans_UnCall",
                Speech(TextId.CustomerWantsToCome),
                ToneButton("Btn_Call", Tone.Green, TextId.CustomerInvite, SpriteKey.Icons.Bell, width: 440).At(0, -85)),
            Phase("Trans_Call",
                new Node("Trans_Waiting",
                    Caption(TextId.CustomerOnTheWay, 320).At(-60, 80),
                    Pill(250, Picture(SpriteKey.Ui.Clock, 84).At(-95, 2), Caption(width: 160).Named("TxtM_downtime").At(30, 2)).At(250, 80),
                    Row(DiamondButton("Btn_Diamond", label: "TxtM_Diamond", width: HalfWidth),
                        AdButton("Btn_AdFree", label: "TxtM_AdFree", width: HalfWidth)).At(0, -85)),
                new Node("Trans_Arrived", Speech(TextId.CustomerArrived))),
            Phase("Trans_Get",
                Picture(SpriteKey.Ui.EnergyPack, 140).At(-300, 80).Playing(Clips.Pulse),
                Outlined(width: 150, size: 60).Named("TxtM_Energy").At(-160, 75),
                TextBox(TextId.CustomerBringsGift, 450, 120).At(150, 80),
                FreeButton("Btn_Get", TextId.Claim, width: 440).At(0, -85))));

    /// <summary>
    /// Hidden from the start, so a phase appears only once UpdateState activates it.
    /// </summary>
    private static Node Phase(string name, params ReadOnlySpan<Node> children) => new Node(name, children).With(new PopIn()).Hidden();

    private static Node Speech(TextId textId) => TextBox(textId, 580, 120).At(80, 80);
}
