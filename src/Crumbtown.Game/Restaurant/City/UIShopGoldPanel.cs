using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.State.Ads;
using Crumbtown.Game.State.Earnings;
using Crumbtown.Game.State.Effects;
using Crumbtown.Game.Windows.Effects;

namespace Crumbtown.Game.Restaurant.City;

/// <summary>Collects the town's idle gold, as it is or multiplied by an advertisement.</summary>
public sealed partial class UIShopGoldPanel : UIFixBaseForm, IGlobalController
{
    private const int AdFactor = 3;
    private const int AdBonus = 1000;

    private UIButtonSuper m_Btn_Close = null!;
    private Image m_Img_gold = null!;
    private Label m_TxtM_Total = null!;
    private Label m_TxtM_AdTotal = null!;
    private UIButtonSuper m_Btn_AdGet = null!;
    private UIButtonSuper m_Btn_Get = null!;
    private int _gold;

    private int AdGold => (_gold * AdFactor) + AdBonus;

    private IGameShopEarnSystem Earnings => this.GetSystem<IGameShopEarnSystem>();

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_Btn_Close.Clicked += () => Hide();
        m_Btn_Get.Clicked += () => Finish(_gold);
        m_Btn_AdGet.Clicked += OfferAd;
    }

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        if (args is not [UIShopGoldPanelData data, ..])
            return;

        _gold = data.Gold;
        m_TxtM_Total.Text = $"+{_gold}";
        m_TxtM_AdTotal.Text = $"+{AdGold}";
    }

    // The takings may have been collected by the time that a late advertisement ends.
    private void OfferAd()
    {
        var (gold, since) = (AdGold, Earnings.LastUpdateTime.Value);
        AdReward.Take(null, nameof(UIShopGoldPanel), () => Finish(gold), stillDue: () => Earnings.LastUpdateTime.Value == since);
    }

    private void Finish(int gold)
    {
        GameEffectPanel.Fly(Currency.Gold, gold, m_Img_gold.Node.ScreenPosition);
        Earnings.UpdateLastUpdateTime();
        Hide();
    }
}
