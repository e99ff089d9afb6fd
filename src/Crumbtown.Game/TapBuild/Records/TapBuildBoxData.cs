namespace Crumbtown.Game.TapBuild.Records;

/// <summary>A production box or a sack.</summary>
public sealed class TapBuildBoxData : TapBuildBaseData
{
    /// <summary>The items still to come out, the next one first.</summary>
    public List<int> PropList = [];
}

public sealed class TapBuildBoxDataList : PropRecordList<TapBuildBoxData>;
