/*
 * Builds the lottery window: eight prize cells in a ring around a draw button, with two frames
 * behind them. The order of Ring is both the path of the light and the numbering of the cells from
 * 0, so moving an entry changes which prize an index wins.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Windows.Lottery;

public sealed partial class MonopolyLottery : IWindowLayout
{
    private const float CellSide = 210;
    /// <summary>
    /// Cells 210 wide at steps of 230 leave gaps of 20. Cell 3, at (1, 0), lands at 230, 0.
    /// </summary>
    private const float CellStep = 230;

    // Clockwise from the upper left corner.
    private static readonly (int X, int Y, string Prize)[] Ring =
    [
        (-1, 1, SpriteKey.Ui.Star), (0, 1, SpriteKey.Ui.Gold), (1, 1, SpriteKey.Ui.Energy), (1, 0, SpriteKey.Ui.Diamond),
        (1, -1, SpriteKey.Ui.Ticket), (0, -1, SpriteKey.Ui.GoldPile), (-1, -1, SpriteKey.Ui.Gift), (-1, 0, SpriteKey.Ui.EnergyPack),
    ];

    public static Node Layout() => Dialog(TextId.Reward, Well(Metrics.ContentWidth, Metrics.ContentWidth,
        Frame("Trans_TurnFrame", Palette.Orange.Base),
        Frame("Trans_SelectFrame", Palette.Green.Base),
        new Node("Trans_RewardImg", [.. Ring.Select(cell => Cell(cell.Prize).At(cell.X * CellStep, cell.Y * CellStep))]),
        Caption(width: CellSide).Named("TxtM_Index").At(0, -85),
        FreeButton("Btn_Lottery", TextId.Go, width: CellSide)));

    /// <summary>
    /// Both frames start hidden, and the window reads their visibility as its own state: an active
    /// turn frame means that a draw is running.
    /// </summary>
    private static Node Frame(string name, Color color) =>
        new Node(name).Fill().With(new Plate { Color = Palette.Cream.Base, Radius = 36, EdgeColor = color, EdgeWidth = 14 }).Hidden();

    private static Node Cell(string prize) => Card(CellSide, CellSide,
            GoldCard(CellSide, CellSide).Named("Light").As(out var light),
            Picture(prize, 140),
            Picture(SpriteKey.Ui.Tick, 70).Named("Won").Dock(Anchor.BottomRight, 8, 8).As(out var won))
        .With(new RotaryCell([light], [won]));
}
