namespace Crumbtown.Game.Config;

/// <summary>A freely placed decoration.</summary>
public sealed class Decoration_Config(RowBuffer buffer) : RowRecord
{
    public int Id { get; } = buffer.ReadCompactInt();
    public int PlaceType { get; } = buffer.ReadCompactInt();
    public string Name { get; } = buffer.ReadString();
    public string Sprites { get; } = buffer.ReadString();
    public string OccupySpace { get; } = buffer.ReadString();
    public bool ExistChildNode { get; } = buffer.ReadBool();
    public float Height { get; } = buffer.ReadFloat();
    public string Pivot { get; } = buffer.ReadString();

    public static Decoration_Config DeserializeDecoration_Config(RowBuffer buffer) => new(buffer);

    public override int GetTypeId() => 385748693;
}

public sealed class TbDecoration_Config(RowBuffer buffer)
    : NamedTable<Decoration_Config>(buffer, Decoration_Config.DeserializeDecoration_Config, row => row.Id, row => row.Name);
