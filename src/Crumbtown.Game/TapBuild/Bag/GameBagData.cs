namespace Crumbtown.Game.TapBuild.Bag;

/// <summary>A collector kept in the bag, with what it had gathered.</summary>
public sealed class GameBagData
{
    public int DataIndex;
    public int PropId;
    public int[] CollectProp = [];
    public int[] CollectNum = [];
    public int CollectIndex;
}

/// <summary>The bag's places and what lies in them.</summary>
public sealed class GameBagDataList
{
    public int CurrentUnlockCapacity = GameDefine.BagDefineCap;
    public List<GameBagData> BagDataList = [];
}
