namespace Crumbtown.Game.State.AutoCollect;

/// <summary>The saved entries of <see cref="AutoCollectDataCtr"/>.</summary>
public sealed class AutoListItemData
{
    public List<AutoCollectItemData> CollectDatas = [];
}

/// <summary>The automatic collections left of one entry.</summary>
public sealed class AutoCollectItemData
{
    public int ID;
    public int Times;
}
