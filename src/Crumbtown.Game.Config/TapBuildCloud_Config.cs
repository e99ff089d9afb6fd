namespace Crumbtown.Game.Config;

/// <summary>The clouds over one board, in the order in which they open.</summary>
public sealed class TapBuildCloud_Config(RowBuffer buffer) : RowRecord
{
    public int Id { get; } = buffer.ReadCompactInt();
    public IReadOnlyList<CloudItem> Items { get; } = buffer.ReadList(CloudItem.DeserializeCloudItem);

    public static TapBuildCloud_Config DeserializeTapBuildCloud_Config(RowBuffer buffer) => new(buffer);

    public override int GetTypeId() => 1714162003;
}

/// <summary>One cloud and what opening it pays.</summary>
public sealed class CloudItem(RowBuffer buffer) : RowRecord
{
    public int CloudId { get; } = buffer.ReadCompactInt();

    /// <summary>The experience level that opens the cloud; 0 is open from the start.</summary>
    public int CloudUnlock { get; } = buffer.ReadCompactInt();

    /// <summary>0 on the last cloud, which finishes the board.</summary>
    public int CloudNext { get; } = buffer.ReadCompactInt();

    public int CloudStar { get; } = buffer.ReadCompactInt();
    public int CloudDiamond { get; } = buffer.ReadCompactInt();
    public string CloudBoxIds { get; } = buffer.ReadString();
    public string CloudBoxProbability { get; } = buffer.ReadString();

    public static CloudItem DeserializeCloudItem(RowBuffer buffer) => new(buffer);

    public override int GetTypeId() => 1577503432;
}

public sealed class TbTapBuildCloud_Config(RowBuffer buffer)
    : ListTable<TapBuildCloud_Config>(buffer, TapBuildCloud_Config.DeserializeTapBuildCloud_Config, row => row.Id);
