namespace Crumbtown.Game.State.Shop;

/// <summary>The saved counts of the weekly exchange.</summary>
public sealed class ShopChangeItemDataList
{
    public List<ShopChangeItemData> Datas = [];
}

/// <summary>The exchanges of one food that are left this week.</summary>
public sealed class ShopChangeItemData
{
    public int PropId;
    public int refreshCount;
}
