namespace Crumbtown.Game.Config;

/// <summary>How a production box is filled.</summary>
public sealed class TapBuildDrop_Config(RowBuffer buffer) : RowRecord
{
    public int Id { get; } = buffer.ReadCompactInt();

    /// <summary>The number of rolls.</summary>
    public int DropTimes { get; } = buffer.ReadCompactInt();

    /// <summary>The roll rule: 1, 2 or 3.</summary>
    public int DropType { get; } = buffer.ReadCompactInt();

    /// <summary>The fewest items that the box may hold.</summary>
    public int DropLeast { get; } = buffer.ReadCompactInt();

    public IReadOnlyList<DropItem> DropInfo { get; } = buffer.ReadList(DropItem.DeserializeDropItem);

    public static TapBuildDrop_Config DeserializeTapBuildDrop_Config(RowBuffer buffer) => new(buffer);

    public override int GetTypeId() => -900382421;
}

/// <summary>One candidate of a drop row.</summary>
public sealed class DropItem(RowBuffer buffer) : RowRecord
{
    [Refers(Target.Item)]
    public int DropId { get; } = buffer.ReadCompactInt();

    /// <summary>In percent.</summary>
    public int DropProbability { get; } = buffer.ReadCompactInt();

    /// <summary>The most drops in one box; 0 is no limit.</summary>
    public int DropMax { get; } = buffer.ReadCompactInt();

    /// <summary>Copies added by each drop.</summary>
    public int DropNum { get; } = buffer.ReadCompactInt();

    public static DropItem DeserializeDropItem(RowBuffer buffer) => new(buffer);

    public override int GetTypeId() => -368217406;
}

public sealed class TbTapBuildDrop_Config(RowBuffer buffer)
    : ListTable<TapBuildDrop_Config>(buffer, TapBuildDrop_Config.DeserializeTapBuildDrop_Config, row => row.Id);
