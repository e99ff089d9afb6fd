/*
 * Builds the bag dialog, with slots for the largest capacity from the start, so that buying a
 * place only changes the state of a slot. TapBuildUIBag makes its items from the children of
 * Trans_list, in this order.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.TapBuildWindows.Bag;

public sealed partial class TapBuildUIBag : IWindowLayout
{
    public static Node Layout() => Dialog(TextId.Bag,
        Row(20,
            Area(170, 170, Picture($"items/{GameDefine.BagPropId}", 170), Nameplate(default, 140, 36, "TxtM_Count").At(0, -66)),
            TextBox(TextId.BagHint, 560, 170, 38).Aligned(Anchor.Left)),
        Grid(4, new Vector2(TapBuildUIBagItem.Side), 18, [.. Enumerable.Range(0, GameDefine.BagCapMax).Select(TapBuildUIBagItem.Layout)])
            .Named("Trans_list"),
        ToneButton("Btn_Take", Tone.Green, TextId.TakeOutOfBag, SpriteKey.Icons.Bag, width: 460));
}
