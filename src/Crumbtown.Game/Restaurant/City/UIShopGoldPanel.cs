using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.State.Ads;
using Crumbtown.Game.State.Earnings;

namespace Crumbtown.Game.Restaurant.City;

/// <summary>Offers the town's idle gold, as it is or multiplied by an advertisement, and asks for its collection.</summary>
public sealed partial class UIShopGoldPanel : UIFixBaseForm, IGlobalController
{
    private UIButtonSuper m_Btn_Close = null!;
    private Image m_Img_gold = null!;
    private Label m_TxtM_Total = null!;
    private Label m_TxtM_AdTotal = null!;
    private UIButtonSuper m_Btn_AdGet = null!;
    private UIButtonSuper m_Btn_Get = null!;
    private int _gold;
    private DateTime _since;

    private IGameShopEarnSystem Earnings => this.GetSystem<IGameShopEarnSystem>();

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_Btn_Close.Clicked += () => Hide();
        m_Btn_Get.Clicked += () => Collect(_gold, advertised: false, _since);
        m_Btn_AdGet.Clicked += OfferAd;
    }

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        if (args is not [UIShopGoldPanelData data, ..])
            return;

        (_gold, _since) = (data.Gold, Earnings.LastUpdateTime.Value);
        m_TxtM_Total.Text = $"+{Earnings.CollectionOf(_gold, advertised: false)}";
        m_TxtM_AdTotal.Text = $"+{Earnings.CollectionOf(_gold, advertised: true)}";
    }

    // The takings may have been collected by the time that a late advertisement ends: the collection then refuses.
    private void OfferAd()
    {
        var (gold, since) = (_gold, Earnings.LastUpdateTime.Value);
        AdReward.Take(null, nameof(UIShopGoldPanel), () => Collect(gold, advertised: true, since));
    }

    private void Collect(int gold, bool advertised, DateTime since)
    {
        if (Earnings.Collect(gold, advertised, since, m_Img_gold.Node.ScreenPosition))
            Hide();
    }
}
