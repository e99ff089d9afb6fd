/*
 * Opens the shop by its window name, from its own node's button or through Open, which
 * CurrencyCounter also uses.
 */
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Widgets;

namespace Crumbtown.Game.Windows.Counters;

/// <summary>Makes its node's button open the shop.</summary>
public sealed class UIShop : Component
{
    public static void Open() => GameEntry.UI.OpenWindow(GameWindows.UIGameShop);

    protected override void OnCreate() => Node.Get<UIButtonSuper>().Clicked += Open;
}
