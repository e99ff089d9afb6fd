/*
 * Shows one advertisement when at least GameDefine.PauseTime_Overseas seconds lie between Leave
 * and Return, with an in-memory counter choosing its kind.
 */
using Crumbtown.Game.Services;

namespace Crumbtown.Game.State.Ads;

/// <summary>The advertisements after a long absence: three interstitials, then a rewarded one that pays nothing.</summary>
public sealed class ReturnAds
{
    private const string EventName = "pauseTime";
    private const string Place = "Overseas";
    private const int InterstitialsPerCycle = 3;

    /// <summary>
    /// Until the first Leave, an absence is measured from construction.
    /// </summary>
    private DateTime _pauseTime = Clock.Now;
    private int _interstitialAdTotal;

    public void Leave(DateTime now) => _pauseTime = now;

    public void Return(DateTime now)
    {
        if ((now - _pauseTime).TotalSeconds < GameDefine.PauseTime_Overseas)
            return;

        // Counts 0, 1 and 2 show an interstitial; at 3 the rewarded one runs and the count
        // restarts.
        if (_interstitialAdTotal < InterstitialsPerCycle)
        {
            _interstitialAdTotal++;
            SDKManager.Instance.ShowInterstitialAd(EventName, Place);
        }
        else
        {
            _interstitialAdTotal = 0;
            SDKManager.Instance.ShowRewardedAd(EventName, Place);
        }
    }
}
