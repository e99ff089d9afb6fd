using Crumbtown.Game.Config;

namespace Crumbtown.Tests.TapBuild;

/// <summary>The items that the board's tests play with.</summary>
internal static class BoardItems
{
    public const int Bun = FoodIds.First;
    public const int Croissant = FoodIds.Second;
    public const int Milk = 110201;
    public const int BreadBox = 190101;
}
