/*
 * Lays out the regional login window: the orders box above a taller day list, with one centred
 * reward in each row and no tabs.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Windows.Login;

public sealed partial class LoginChinaAwardPanel : IWindowLayout
{
    public static Node Layout() => Dialog(DialogStyle.Page, TextId.LoginTitle,
        OrderBox(),
        DayList(1150, () => Area(Width, RowHeight, Patch(Palette.Wood.Base).Sized(16, RowHeight + 2), Cell("Common"))),
        TestButtons());
}
