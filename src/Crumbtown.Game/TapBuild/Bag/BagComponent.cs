/*
 * Turns the node into a button that opens the bag window, with repeating switched off so that one
 * held press does not open it again and again.
 */
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.TapBuild.Gestures;
using Crumbtown.Game.TapBuild.Items;
using Crumbtown.Game.Windows;

namespace Crumbtown.Game.TapBuild.Bag;

/// <summary>Opens the bag's window on a tap.</summary>
public sealed class BagComponent : InventoryEmpty
{
    protected override void OnCreate()
    {
        var press = PressIntervalImage.On(Node);
        press.Repeats = false;
        press.onProduce.Register(_ => GameEntry.UI.OpenWindow(GameWindows.UITapBuildUIBag));
    }
}
