/*
 * Lays out the testers' window: a row with one numbered button per block above a scrolling list of
 * skins.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Restaurant.Skins;

public sealed partial class UITestDecorationSkinPanel : IWindowLayout
{
    public static Node Layout() => Dialog(new DialogStyle { Width = Metrics.PageWidth }, "Test skins",
        Row(8, [.. Enumerable.Range(1, ConfigKit.AllDecorationsDic.Count).Select(BlockButton)]).Named("Trans_Block"),
        UIItemSkin.List("Trans_Content", 556));

    /// <summary>
    /// The labels count from 1, while OnInit counts the buttons from 0.
    /// </summary>
    private static Node BlockButton(int number) => ToneButton($"Block{number}", Tone.Blue, Words.Number(number), width: 95, height: 110);
}
