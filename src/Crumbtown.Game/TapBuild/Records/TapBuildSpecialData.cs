using System.Text.Json.Serialization;

namespace Crumbtown.Game.TapBuild.Records;

/// <summary>An advertisement box, a diamond box or another special item.</summary>
public sealed class TapBuildSpecialData : TapBuildBaseData
{
    public const int Active = 0;
    public const int Collected = 1;

    public int State;

    /// <summary>An advertisement box whose cards have all been paid for, and are owed until the board has room for them.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public bool IsPaidFor;
}

public sealed class TapBuildSpecialDataList : PropRecordList<TapBuildSpecialData>;
