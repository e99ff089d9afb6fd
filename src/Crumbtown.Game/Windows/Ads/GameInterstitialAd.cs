/*
 * Draws a reward on opening and shows it while the cover fades in, then requests the
 * advertisement. Success and failure share the callback End, which fades the cover out and claims
 * the reward after a short delay.
 */
using Crumbtown.Game.Services;
using Crumbtown.Game.State.Ads;
using Crumbtown.Game.State.Effects;
using Crumbtown.Game.Theme;

namespace Crumbtown.Game.Windows.Ads;

/// <summary>The cover of an interstitial advertisement. Its small reward is asked for afterwards, even if nothing could be shown.</summary>
public sealed partial class GameInterstitialAd : AdCover
{
    private const float RewardDelay = 0.4f;

    private Image m_Img_Reward = null!;
    private Label m_TxtM_Amount = null!;

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        var reward = InterstitialReward.Draw();
        m_Img_Reward.Sprite = Sprite.Get(reward.Currency.SpriteKey());
        m_TxtM_Amount.Text = Words.Times(reward.Amount);
        // The reward is captured here, so the one claimed is the one that was shown.
        FadeIn(() => Request(reward, Opening));
    }

    private void Request(InterstitialReward reward, int opening)
    {
        SDKManager.Instance.ShowInterstitialAd(GameDefine.Analytics_EventName_ReAd, GameDefine.Analytics_Parameter_RandomAd, End, End);

        void End()
        {
            FadeOut(opening, RewardDelay);
            // FadeOut ignores a result from an earlier opening, but the claim does not check the
            // opening, so a late result still pays its own reward.
            Node.Delay(RewardDelay, () => reward.Claim(Screen.Center));
        }
    }
}
