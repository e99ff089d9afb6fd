using Crumbtown.Game.Services;
using Crumbtown.Game.State.Effects;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Effects;

namespace Crumbtown.Game.Windows.Ads;

/// <summary>The cover of an interstitial advertisement. It pays a small reward afterwards, even if nothing could be shown.</summary>
public sealed partial class GameInterstitialAd : AdCover
{
    private const int Diamonds = 5;
    private const int Energy = 20;
    private const float RewardDelay = 0.4f;
    private const float FlightSeconds = 1.5f;

    private Image m_Img_Reward = null!;
    private Label m_TxtM_Amount = null!;

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        var (currency, amount) = RandomKit.Pick([(Currency.Diamond, Diamonds), (Currency.Energy, Energy)]);
        m_Img_Reward.Sprite = Sprite.Get(currency.SpriteKey());
        m_TxtM_Amount.Text = Words.Times(amount);
        FadeIn(() => Request(currency, amount, Opening));
    }

    private void Request(Currency currency, int amount, int opening)
    {
        SDKManager.Instance.ShowInterstitialAd(GameDefine.Analytics_EventName_ReAd, GameDefine.Analytics_Parameter_RandomAd, End, End);

        void End()
        {
            FadeOut(opening, RewardDelay);
            Node.Delay(RewardDelay, () => GameEffectPanel.Fly(currency, amount, duration: FlightSeconds));
        }
    }
}
