/*
 * Gives free diamonds for watching an advertisement and shows a clock while the offer is locked.
 * ShowWait asks the shop for the state on each update and draws only when it differs from _shown.
 * A click runs from WatchAd through AdReward.Take to Claim, which pays out from the icon's place
 * on the screen.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Audio;
using Crumbtown.Game.Framework.Utilities;
using Crumbtown.Game.State.Ads;
using Crumbtown.Game.State.Shop;
using Crumbtown.Game.Theme;

namespace Crumbtown.Game.Windows.Shop;

/// <summary>The shop's diamonds for an advertisement, locked between two of them.</summary>
public sealed class DiamondContent : Component
{
    /// <summary>
    /// In GameShop's FreeDiamonds the Rays are child 0 and the five Sparkles 1 to 5, so a
    /// decoration added before the Area shifts this index.
    /// </summary>
    private const int FreeItemIndex = 6;
    private const string AdPlace = "FreeDian";

    private Node _item = null!;
    private (bool CanGet, int Seconds)? _shown;

    private static ShopDataCtr Shop => GameGlobalEntry.GameGlobalData.shopDataCtr;

    protected override void OnCreate()
    {
        _item = Node["Content"].Children[FreeItemIndex];
        _item["TxtDianNum"].Get<Label>().Text = Words.Times(DailyShopReward.FreeDiamonds);
        _item["BtnAdGet"].Get<Button>().Clicked += WatchAd;
        Node["BtnTest1"].Get<Button>().Clicked += () => Shop.ResetAdReward();
        Node["BtnTest2"].Get<Button>().Clicked += ToggleShortWaits;
        Node["BtnTest1"].Active = Node["BtnTest2"].Active = GameDefine.GameTest;
    }

    protected override void OnEnable()
    {
        // Forgetting the last state forces a redraw, since null equals no wait.
        _shown = null;
        ShowWait();
    }

    protected override void OnUpdate() => ShowWait();

    private void ShowWait()
    {
        var (canGet, seconds) = Shop.IsCanGetAdShop();
        // Clamping makes -3 and -4 seconds the same state, so an elapsed wait is not redrawn on
        // each update.
        var wait = (canGet, Math.Max(0, seconds));
        if (_shown == wait)
            return;

        _shown = wait;
        _item["BtnLockAdGet"].Active = !canGet;
        _item["BtnLockAdGet"].InChildren<Label>()!.Text =
            seconds > 0 ? StringUtil.ClockFormat(seconds, isShowH: true) : Words.Of(TextId.Free);
    }

    private void WatchAd()
    {
        if (Shop.CanClaimFreeDiamonds())
            AdReward.Take(TextId.AdFailed, AdPlace, Claim, failed: () => Log.Info("商店每日视频失败"), ticket: false);
        else
            SoundSetting.Play(UiSound.Refuse);
    }

    // The advertisement's own window has counted it already.
    private void Claim() => Shop.ClaimFreeDiamonds(_item["DianIcon"].ScreenPosition);

    private void ToggleShortWaits()
    {
        GameDefine.GameShopAdTest = !GameDefine.GameShopAdTest;
        Node["BtnTest2"].InChildren<Label>()!.Text = $"分钟改为秒：{GameDefine.GameShopAdTest}";
    }
}
