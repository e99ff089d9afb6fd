/*
 * Takes its columns from PlacedArt_Config, whose initializers read the buffer. A property
 * initialized in this class would read before the base's columns, since C# runs a derived class's
 * initializers first.
 */
namespace Crumbtown.Game.Config;

/// <summary>A freely placed decoration.</summary>
public sealed class Decoration_Config(RowBuffer buffer) : PlacedArt_Config(buffer)
{
    public static Decoration_Config DeserializeDecoration_Config(RowBuffer buffer) => new(buffer);

    public override int GetTypeId() => 385748693;
}

public sealed class TbDecoration_Config(RowBuffer buffer)
    : NamedTable<Decoration_Config>(buffer, Decoration_Config.DeserializeDecoration_Config, row => row.Id, row => row.Name);
