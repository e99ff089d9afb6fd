/*
 * Fills the exchange cards from the shop and the collection, and passes the time to the weekly
 * reset on to them. UpdateItems redraws the cards and hides foods not yet unlocked; Update only
 * ticks, and a card ignores the tick while it has exchanges left.
 */
using Crumbtown.Game.Framework.Utilities;
using Crumbtown.Game.State.Collection;

namespace Crumbtown.Game.Windows.Shop;

/// <summary>The page on which the finest food of each series is exchanged for diamonds.</summary>
public sealed class GameChangePage(Node node) : ContentBase(node)
{
    private const float CountdownInterval = 1;

    private readonly ChangeContentItem[] _items = [.. node["Content"].Children.Select(card => new ChangeContentItem(card))];
    private float _temp;

    private static GameGlobalData Hub => GameGlobalEntry.GameGlobalData;

    private static int SecondsToReset => (int)Hub.shopDataCtr.GetTimeDistance();

    public void UpdateItems()
    {
        var shop = Hub.shopDataCtr;
        var countdown = StringUtil.ClockFormat(SecondsToReset, isShowH: true);
        // Zip pairs cards and foods by position and stops at the shorter list, so the cards must
        // stand in the order of PropIds.
        foreach (var (item, propId) in _items.Zip(shop.PropIds))
        {
            var owned = Hub.tapBuildCollectPropDataCtr.GetPropNumByPropId(propId);
            item.SetInfo(propId, shop.GetChangeDiamond(propId), owned, shop.GetNeedNum(propId), shop.GetRefreshCount(propId), countdown);
            item.SetActive(this.GetModel<IGameCollectModel>().IsUnlockById(propId));
        }
    }

    public override void Update()
    {
        base.Update();
        _temp += Clock.DeltaTime;
        if (_temp < CountdownInterval)
            return;

        _temp = 0;
        foreach (var item in _items)
            item.Update(SecondsToReset);
    }
}
