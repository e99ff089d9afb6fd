/*
 * Reads one board as five compact integers and gives the table Id as its key. Id and Level are
 * separate columns, both taken from the data: the board of level 12 has the id 3012.
 */
namespace Crumbtown.Game.Config;

/// <summary>One board; its id is 3000 plus the level number.</summary>
public sealed class TapBuildLevel_Config(RowBuffer buffer) : RowRecord
{
    public int Id { get; } = buffer.ReadCompactInt();
    public int Level { get; } = buffer.ReadCompactInt();
    public int AddStar { get; } = buffer.ReadCompactInt();
    public int AddDiamond { get; } = buffer.ReadCompactInt();

    /// <summary>
    /// The id of the TapBuildCloud_Config row that lists this board's clouds.
    /// </summary>
    [Refers(Target.Clouds)]
    public int CloudId { get; } = buffer.ReadCompactInt();

    public static TapBuildLevel_Config DeserializeTapBuildLevel_Config(RowBuffer buffer) => new(buffer);

    public override int GetTypeId() => 1106150692;
}

public sealed class TbTapBuildLevel_Config(RowBuffer buffer)
    : ListTable<TapBuildLevel_Config>(buffer, TapBuildLevel_Config.DeserializeTapBuildLevel_Config, row => row.Id);
