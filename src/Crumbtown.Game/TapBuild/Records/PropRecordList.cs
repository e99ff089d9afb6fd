namespace Crumbtown.Game.TapBuild.Records;

/// <summary>A saved list of records, in the order in which they were added.</summary>
public abstract class PropRecordList<TRecord>
{
    public List<TRecord> PropDataList = [];
}
