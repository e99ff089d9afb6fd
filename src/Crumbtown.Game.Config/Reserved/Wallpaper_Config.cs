namespace Crumbtown.Game.Config;

/// <summary>A wall covering.</summary>
public sealed class Wallpaper_Config(RowBuffer buffer) : RowRecord
{
    public int Id { get; } = buffer.ReadCompactInt();
    public int PlaceType { get; } = buffer.ReadCompactInt();
    public string Name { get; } = buffer.ReadString();
    public string Sprites { get; } = buffer.ReadString();
    public string OccupySpace { get; } = buffer.ReadString();
    public bool ExistChildNode { get; } = buffer.ReadBool();
    public float Height { get; } = buffer.ReadFloat();
    public string Pivot { get; } = buffer.ReadString();

    public static Wallpaper_Config DeserializeWallpaper_Config(RowBuffer buffer) => new(buffer);

    public override int GetTypeId() => 29836987;
}

public sealed class TbWallpaper_Config(RowBuffer buffer)
    : NamedTable<Wallpaper_Config>(buffer, Wallpaper_Config.DeserializeWallpaper_Config, row => row.Id, row => row.Name);
