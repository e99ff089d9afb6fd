using System.Text.Json.Serialization;

namespace Crumbtown.Game.TapBuild.Records;

/// <summary>What every saved board item has. These fields lead each record in the saved text.</summary>
public abstract class TapBuildBaseData
{
    /// <summary>Unique within one record kind of one area.</summary>
    [JsonPropertyOrder(-1)]
    public int DataIndex;

    /// <summary>The slots (1 to 6) or cells (from 7) that the item covers.</summary>
    [JsonPropertyOrder(-1)]
    public int[] GridId = [];

    [JsonPropertyOrder(-1)]
    public int PropId;

    /// <summary>The order that a task item serves; -1 for other collectors, 0 for boxes and special items.</summary>
    [JsonPropertyOrder(-1)]
    public int TaskIndex;

    internal bool IsPlacedInScene() => DataIndex < TapBuildGameDefine.StaticMaxIndex;
}
