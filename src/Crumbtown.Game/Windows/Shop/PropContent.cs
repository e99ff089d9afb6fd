/*
 * Offers the foods of salesPropCtr for diamonds and shows the time that controller reports. The
 * constructor makes one PropItem per food, and a click returns the item's index to Buy, which puts
 * the food into the bag model.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.TapBuild.Bag;
using Crumbtown.Game.Windows.Messages;

namespace Crumbtown.Game.Windows.Shop;

/// <summary>The three foods on sale and the time until the next three. No page shows it: the bag does not store what it sells.</summary>
public sealed partial class PropContent : ContentBase
{
    private readonly PropItem[] _items;
    private readonly Label _limitTimeTxt;

    public PropContent(Node node) : base(node)
    {
        _limitTimeTxt = node["LimitTimeTxt"].Get<Label>();
        // Select passes the position along, which picks the node LimitItem0, LimitItem1 and so on,
        // and later finds the item again in _items.
        _items = [.. Hub.salesPropCtr.Props.Select(BuildOffer)];
    }

    private static GameGlobalData Hub => GameGlobalEntry.GameGlobalData;

    public override void Update() => _limitTimeTxt.Text = Hub.salesPropCtr.CountDownText;

    private static int PriceOf(int propId) => GameDefine.PropTypeDiamond[Hub.GetPropTypeById(propId)];

    private PropItem BuildOffer(int propId, int index)
    {
        var item = new PropItem(Node[$"LimitItem{index}"]);
        item.SetImageIcon(propId);
        item.SetInfo(index, 1, PriceOf(propId), Buy);
        return item;
    }

    private void Buy(int index)
    {
        var bag = this.GetModel<IGameBagModel>();
        var propId = _items[index].PropId;
        // Room is checked before paying, so a full bag costs no diamonds.
        if (!bag.IsBagCanAddToBag())
        {
            Toast.Show(TextId.BagFull);
            Log.Info("背包容量不足");
        }
        else if (this.SendCommand(new AddDiamondCommand(-PriceOf(propId))))
        {
            bag.AddBagData(propId);
        }
    }
}
