namespace Crumbtown.Game.Config;

/// <summary>A food's id ends in its series and its level: 110305 is the fifth food of the third series.</summary>
public static class FoodIds
{
    public const int First = 110101;
    public const int Second = First + 1;

    private const int IdsPerSeries = 100;

    /// <summary>Counted from 0.</summary>
    public static int SeriesOf(int foodId) => (foodId - First) / IdsPerSeries;

    /// <summary>Counted from 1.</summary>
    public static int LevelOf(int foodId) => foodId % IdsPerSeries;

    public static int FirstOfSeries(int foodId) => foodId - LevelOf(foodId) + 1;
}
