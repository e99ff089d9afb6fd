namespace Crumbtown.Game.TapBuild.Records;

/// <summary>An advertisement box, a diamond box or another special item.</summary>
public sealed class TapBuildSpecialData : TapBuildBaseData
{
    public const int Active = 0;
    public const int Collected = 1;

    public int State;
}

public sealed class TapBuildSpecialDataList : PropRecordList<TapBuildSpecialData>;
