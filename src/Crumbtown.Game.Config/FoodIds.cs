namespace Crumbtown.Game.Config;

/// <summary>
/// The food-id rule, for the game and the content tool alike. A food's id ends in its series and its level: 110305 is the fifth food of
/// the third series, and 190103 that series' box. The item table says how many series there are.
/// </summary>
public static class FoodIds
{
    public const int First = 110101;
    public const int Second = First + 1;
    public const int FirstBox = 190101;
    public const int FoodsPerSeries = 5;

    private const int IdsPerSeries = 100;

    /// <summary>The food of a series counted from 0, at a level counted from 1.</summary>
    public static int Food(int series, int level) => First + IdsPerSeries * series + level - 1;

    /// <summary>The box of a series counted from 0.</summary>
    public static int Box(int series) => FirstBox + series;

    /// <summary>Counted from 0, of a food or a series' box.</summary>
    public static int SeriesOf(int id) => id >= FirstBox ? id - FirstBox : (id - First) / IdsPerSeries;

    /// <summary>Counted from 1.</summary>
    public static int LevelOf(int foodId) => foodId % IdsPerSeries;

    public static int FirstOfSeries(int foodId) => foodId - LevelOf(foodId) + 1;

    /// <summary>The series in the item table: those that have both a box and a first food, counted until one is missing.</summary>
    public static int SeriesCount(TbTapBuildProp_Config items)
    {
        var count = 0;
        while (items.GetById(Box(count)) is not null && items.GetById(Food(count, 1)) is not null)
            count++;
        return count;
    }
}
