/*
 * Ties the widgets of an unlock dialog to fields, with no handlers of its own.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Restaurant.BigMap;

/// <summary>The widgets of an unlock panel that has no behaviour.</summary>
public sealed class GameUnlockPanel
{
    public UIButtonSuper m_Btn_Map0 = null!;
    public Node m_Trans_Item = null!;
    public UIButtonSuper m_Btn_Close = null!;

    /// <summary>
    /// The fields are null until Bind fills them from the given root, which therefore has to be
    /// built first, for example by Layout.
    /// </summary>
    public GameUnlockPanel(Node root) => WidgetBinding.Bind(this, root);

    public static Node Layout() =>
        Dialog(TextId.Unlock, Picture(SpriteKey.City.Bakery, 360).Named("Trans_Item"), FreeButton("Btn_Map0", TextId.Map));
}
