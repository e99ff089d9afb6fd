/*
 * Shows the reward that DailyOffline offers on opening and claims it once or doubled. The three
 * buttons share one RewardOffer, so the first to succeed closes the window and pays, and later
 * ones do nothing. Dismissing the window settles the absence instead of claiming.
 */
using Crumbtown.Game.Framework.Audio;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.State.Daily;
using Crumbtown.Game.State.Effects;
using Crumbtown.Game.Theme;

namespace Crumbtown.Game.Windows.Ads;

/// <summary>The reward for time away: diamonds or energy, doubled for an advertisement or for diamonds.</summary>
[LatestRequestWins]
public sealed partial class GameOffline : DialogWindow
{
    private const int Doubled = 2;

    private Image m_Img_Reward = null!;
    private Label m_TxtM_Amount = null!;
    private UIButtonSuper m_Btn_Record = null!;
    private UIButtonSuper m_Btn_Diamond = null!;
    private Label m_TxtM_Diamond = null!;
    private UIButtonSuper m_Btn_Get = null!;
    private RewardOffer _offer = null!;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        // The label and the diamond button's charge use the same constant, so the price shown is
        // the price taken.
        m_TxtM_Diamond.Text = Words.Number(GameDefine.AdSkipOffAwardDiamond);
        // The handlers read the offer when clicked, not when wired, so they follow the one that
        // the latest OnOpen made.
        m_Btn_Get.Clicked += () => _offer.Take(Payment(1));
        m_Btn_Record.Clicked += () => _offer.TakeByAd(GameDefine.Analytics_Parameter_TapBuild_SmallPeople, Payment(Doubled));
        m_Btn_Diamond.Clicked += () => _offer.TakeByDiamonds(GameDefine.AdSkipOffAwardDiamond, Payment(Doubled));
    }

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        _offer = new RewardOffer(this);
        var (currency, amount) = Absence.OfferReward();
        m_Img_Reward.Sprite = Sprite.Get(currency.SpriteKey());
        m_TxtM_Amount.Text = Words.Times(amount);
    }

    private static DailyOffline Absence => GameGlobalEntry.GameGlobalData.dailyOffline;

    protected override void Dismiss()
    {
        // Settled before the base closes the window, since this way out does not pass through
        // Payment.
        Absence.Settle();
        base.Dismiss();
    }

    /// <summary>
    /// Builds the payment without running it, so RewardOffer decides when it is made. The reward
    /// sound plays only if the claim succeeds.
    /// </summary>
    private static Action Payment(int times) => () =>
    {
        if (Absence.Claim(times, Screen.Center))
            SoundSetting.Play(UiSound.Reward);
    };
}
