/*
 * Sells ticket packs and a box refresh for diamonds. OnCreate builds the offers from the
 * GameDefine lists, and a click comes back through the handler given to Offer. Both handlers pay
 * first, grant the goods only if the payment succeeds, and finish in ShowBought, which greys the
 * offers anew. The remaining purchases live in shopDataCtr and are read again on enabling, on
 * pause changes and after a purchase.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Audio;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Messages;

namespace Crumbtown.Game.Windows.Shop;

/// <summary>The shop's three packs of ad-skip tickets and its reset ticket.</summary>
public sealed class AdSkipContent : Component, IGlobalController
{
    private AdSkipItem[] _items = [];
    private AdSkipItem mBoxRefrshTimes = null!;

    private static GameGlobalData Hub => GameGlobalEntry.GameGlobalData;

    protected override void OnCreate()
    {
        // The position in AdSkipTicket serves as node suffix, price index and key of the daily
        // count, so AdSkipDiamond needs a price at the same position.
        _items = [.. GameDefine.AdSkipTicket.Select((count, pack) => Offer(pack, count, GameDefine.AdSkipDiamond[pack], OnBtnItemClick))];
        mBoxRefrshTimes = Offer(_items.Length, GameDefine.RefreshBoxTotal, GameDefine.RefreshBoxTimesDiamond, _ => OnBoxRefreshBtnClick());
    }

    protected override void OnEnable() => UpdateItemInfo();

    // A resume may begin a new day.
    protected override void OnPause(bool paused) => UpdateItemInfo();

    private AdSkipItem Offer(int index, int amount, int price, Action<int> buy)
    {
        var item = new AdSkipItem(Node[$"AdSkipItem{index}"]);
        item.SetInfo(index, amount, price, buy);
        return item;
    }

    private void UpdateItemInfo()
    {
        foreach (var (pack, item) in _items.Index())
            item.UpdateBtnGray(Hub.shopDataCtr.GetAdSkipTimes(pack) <= 0);
        mBoxRefrshTimes.UpdateBtnGray(Hub.shopDataCtr.GetBoxRefreshTimes() <= 0);
    }

    private void OnBtnItemClick(int pack)
    {
        // A negative amount spends diamonds; when the command returns false, neither tickets nor
        // the count change.
        if (!this.SendCommand(new AddDiamondCommand(-GameDefine.AdSkipDiamond[pack])))
            return;

        this.SendCommand(new AddSkipCommand(GameDefine.AdSkipTicket[pack]));
        Hub.shopDataCtr.ConsumeAdSkipTimes(pack);
        ShowBought(_items[pack]);
    }

    private void OnBoxRefreshBtnClick()
    {
        if (!this.SendCommand(new AddDiamondCommand(-GameDefine.RefreshBoxTimesDiamond)))
            return;

        Hub.SetBoxRefreshTimes(GameDefine.RefreshBoxTotal);
        ShowBought(mBoxRefrshTimes);
    }

    private void ShowBought(AdSkipItem item)
    {
        SoundSetting.Play(UiSound.Reward);
        item.Node["Goods"].PunchScale(0.3f, 0.4f, vibrato: 5);
        Toast.Show(TextId.RewardReceived);
        UpdateItemInfo();
    }
}
