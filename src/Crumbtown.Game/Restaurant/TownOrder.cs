namespace Crumbtown.Game.Restaurant;

/// <summary>The sort orders of the town, back to front. Within one order, what stands lower on the map is in front.</summary>
public static class TownOrder
{
    public const int Background = -1000;

    /// <summary>The first flat sprite; each further one takes the next order.</summary>
    public const int Ground = -999;

    public const int Floors = -3;
    public const int FloorMarks = -2;
    public const int Walls = -1;
    public const int Standing = 0;
    public const int Effects = 1;
    public const int Bubbles = 2;
    public const int Speech = 3;
}
