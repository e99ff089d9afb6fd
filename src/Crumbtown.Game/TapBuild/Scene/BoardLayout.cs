using Crumbtown.Game.TapBuild.Cells;

namespace Crumbtown.Game.TapBuild.Scene;

/// <summary>The board's measures, in hundredths of a world unit from the middle of the screen, and its sort orders.</summary>
public static class BoardLayout
{
    public const int Rows = 8;
    public const float CellWidth = 188;
    public const float CellHeight = 172;
    public const float GridWidth = CellWidth * TapBuildGridSystem.Column;
    public const float GridHeight = CellHeight * Rows;
    public const float GridBottom = -559;
    public const float SlotRow = -674;
    public const float RollRow = -866;
    public const float ViewWidth = AdaptationCamera2D.Width * Screen.UnitsPerWorldUnit;
    public const float ViewHeight = ViewWidth * Screen.Height / Screen.Width;

    // The cells and whatever rests on them have the order 0.
    public const int MistOrder = 9;
    public const int CloudOrder = 10;
    public const int CloudGlowOrder = 11;
    public const int CloudFaceOrder = 12;
    public const int CounterOrder = 20;
    public const int FlightOrder = 30;
    public const int WorkerOrder = 35;
    public const int EffectOrder = 40;
    public const int HintOrder = 50;

    public static Vector2 CellCenter(int id)
    {
        var (column, row) = TapBuildGrid.PositionOf(id);
        return new Vector2((column + 0.5f) * CellWidth - GridWidth / 2, GridBottom + (row + 0.5f) * CellHeight);
    }
}
