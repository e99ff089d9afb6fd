/*
 * Composes paths by plain interpolation, without checking that the file or asset exists.
 */
namespace Crumbtown.Game.State.Defines;

/// <summary>Builds the paths of map files and the keys of assets.</summary>
public static class GamePathDefine
{
    /// <summary>
    /// The enum member's name goes into the file name, as in game_Bakery.bin, so renaming a shop
    /// orphans its existing file.
    /// </summary>
    public static string GetMapDataJsonPath(GlobalShopType shop) => $"{App.Current.Host.DataFolder}/game_{shop}.bin";

    public static string GetGridChildDataJsonPath(GlobalShopType shop) => $"{App.Current.Host.DataFolder}/game_grid_child1_{shop}.bin";

    public static string GetAtlasPath(string name) => $"Assets/GameRes/Altas/{name}.spriteatlas";

    public static string GetDecorationPath(GlobalShopType shop, Enum areaType, string name) =>
        $"Assets/GameRes/Decoration/{shop}/{areaType}/{name}";
}
