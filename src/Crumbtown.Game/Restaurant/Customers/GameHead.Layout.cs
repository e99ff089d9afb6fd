/*
 * Builds a dialog with a scrolling grid of portraits, whose only entry is a hidden tile.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Restaurant.Customers;

public sealed partial class GameHead : IWindowLayout
{
    /// <summary>
    /// Four tiles of 165 and three gaps of 20 make 720, the list's width.
    /// </summary>
    public static Node Layout() => Dialog(TextId.PortraitsTitle,
        Well(Metrics.ContentWidth, 760,
            ScrollList("SRect_View", 720, 720, Grid(4, new Vector2(165), 20, Item().Hidden()).Named("Trans_Content"))));

    /// <summary>
    /// ElementHead finds these nodes by name, including the path bg/imgIcon.
    /// </summary>
    private static Node Item() => new Node("Trans_Item",
        Pressable("bg", Card(165, 165)).Holding(Picture(null, 140).Named("imgIcon")),
        Picture(SpriteKey.Ui.Lock, 90).Named("lock"),
        Picture(SpriteKey.Ui.Tick, 60).Named("select").At(55, -55),
        RedDot("point")).Sized(165).With(new ElementHead());
}
