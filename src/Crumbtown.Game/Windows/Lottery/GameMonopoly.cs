/*
 * Builds a panel with energy and flour counters, a dice card, a toggle and two buttons, and binds
 * its widgets to fields. Layout makes the tree, and the constructor takes a root that holds such
 * nodes.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Windows.Lottery;

/// <summary>The widgets of a dice-board panel that has no behaviour.</summary>
public sealed class GameMonopoly
{
    public UIButtonSuper m_Btn_DiceRoller = null!;
    public Label m_TxtM_des = null!;
    public UIButtonSuper m_Btn_JumpScene = null!;
    public Label m_TxtM_Energy = null!;
    public Label m_TxtM_Flour = null!;
    public Node m_Trans_Dice = null!;
    public Toggle m_Tog_InfiniteEnergy = null!;

    /// <summary>
    /// Fields are filled by name, m_Btn_JumpScene from the node Btn_JumpScene for one, so a field
    /// and its node must be renamed together.
    /// </summary>
    public GameMonopoly(Node root) => WidgetBinding.Bind(this, root);

    public static Node Layout() => Panel(Metrics.DialogWidth, 800, Column(
        Row(Counter(SpriteKey.Ui.Energy, "Energy", "TxtM_Energy"), Counter(SpriteKey.Items._110101, "Flour", "TxtM_Flour")),
        Card(200, 200).Named("Trans_Dice"),
        Caption().Named("TxtM_des"),
        Card(90, 90, Picture(SpriteKey.Ui.Tick, 70).As(out var tick)).Named("Tog_InfiniteEnergy").With(new Toggle { Mark = tick }),
        Row(PlainButton("Btn_JumpScene", TextId.Town), FreeButton("Btn_DiceRoller", TextId.Go))));
}
