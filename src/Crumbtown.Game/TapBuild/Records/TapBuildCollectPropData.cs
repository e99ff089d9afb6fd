namespace Crumbtown.Game.TapBuild.Records;

/// <summary>A food, the bag item or a task item, with what it has gathered.</summary>
public sealed class TapBuildCollectPropData : TapBuildBaseData
{
    /// <summary>The <see cref="CollectIndex"/> of an item placed in the scene that has been used up.</summary>
    public const int Spent = -1;

    /// <summary>The item that each requirement asks for.</summary>
    public int[] CollectProp = [];

    /// <summary>How many each requirement has got.</summary>
    public int[] CollectNum = [];

    /// <summary>The requirement being filled.</summary>
    public int CollectIndex;

    internal bool IsCollecting() => CollectIndex != Spent && CollectProp.Length > 0;
}

public sealed class TapBuildCollectPropDataList : PropRecordList<TapBuildCollectPropData>;
