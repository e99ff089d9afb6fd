/*
 * Reads the same columns as Decoration_Config through the shared base, so a column added to
 * PlacedArt_Config changes the format of both.
 */
namespace Crumbtown.Game.Config;

/// <summary>A wall covering.</summary>
public sealed class Wallpaper_Config(RowBuffer buffer) : PlacedArt_Config(buffer)
{
    public static Wallpaper_Config DeserializeWallpaper_Config(RowBuffer buffer) => new(buffer);

    public override int GetTypeId() => 29836987;
}

public sealed class TbWallpaper_Config(RowBuffer buffer)
    : NamedTable<Wallpaper_Config>(buffer, Wallpaper_Config.DeserializeWallpaper_Config, row => row.Id, row => row.Name);
