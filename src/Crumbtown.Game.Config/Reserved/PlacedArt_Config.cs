namespace Crumbtown.Game.Config;

/// <summary>The columns that a decoration and a wallpaper share, in the order in which both are written.</summary>
public abstract class PlacedArt_Config(RowBuffer buffer) : RowRecord
{
    public int Id { get; } = buffer.ReadCompactInt();
    public int PlaceType { get; } = buffer.ReadCompactInt();
    public string Name { get; } = buffer.ReadString();
    public string Sprites { get; } = buffer.ReadString();
    public string OccupySpace { get; } = buffer.ReadString();
    public bool ExistChildNode { get; } = buffer.ReadBool();
    public float Height { get; } = buffer.ReadFloat();
    public string Pivot { get; } = buffer.ReadString();
}
