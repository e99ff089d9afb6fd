/*
 * Builds the customer's card with profile, story and a button whose name matches the field
 * m_Btn_Use.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Restaurant.Customers;

public sealed partial class GameNpcInfo : IWindowLayout
{
    public static Node Layout() =>
        Dialog(TextId.CustomerCardTitle, Profile(), Story(), FreeButton("Btn_Use", TextId.UseAsPortrait, width: 520));
}
