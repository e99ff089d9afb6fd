/*
 * Carries the game's requests for advertisements, analytics and rating to the services behind
 * them. OnCreate publishes the instance, starts advertising and schedules analytics; when
 * advertising is ready, InitFinishEvent applies the chosen strategy, sets up interstitials and
 * requests a banner. A rewarded or interstitial request sends a Requested event, and its success
 * or failure sends Completed or Failed and then runs the caller's action. Rewarded requests share
 * one flag that admits a single request at a time, while each interstitial request guards its own
 * end.
 */
using Crumbtown.Game.Services.Advertising;
using Crumbtown.Game.Services.Analytics;
using Crumbtown.Game.Services.Rating;

namespace Crumbtown.Game.Services;

/// <summary>The game's one door to advertisements, analytics and rating. It calls nothing of the game.</summary>
public sealed class SDKManager : Component
{
    private const string AnalyticsOptions = "data/Analytics.json";

    // The values with which an advertisement is reported.
    private const int Requested = 0;
    private const int Completed = 1;
    private const int Failed = 2;

    private static readonly PerRun<SDKManager> Current = new(() => throw new InvalidOperationException("No services are running."));

    private readonly RatingRequest ratingRequest = new();
    /// <summary>
    /// Once set it stays set: rewarded and interstitial requests then run their callback at once,
    /// and ShowBanner does nothing.
    /// </summary>
    private bool isNoAds;
    private bool _isInitFinish;
    private bool _showPreload = true;
    /// <summary>
    /// False from the moment a rewarded request goes out until it completes, fails or ends without
    /// a reward.
    /// </summary>
    private bool _isCanRequest = true;

    public SDKManager(IAdService ads, IAnalyticsService analytics)
    {
        Analytics = new AnalyticsController(analytics);
        // A show that ends unrewarded runs neither action, so End is not called; this handler is
        // what admits the next request then.
        Ads = new AdController(ads, AdSettings.Load()) { InitFinishEvent = InitFinishEvent, UnrewardedEvent = () => _isCanRequest = true };
    }

    public static SDKManager Instance => Current.Value;

    public AdController Ads { get; }
    public AnalyticsController Analytics { get; }

    /// <summary>
    /// Runs one of the two actions, once. Neither runs when the advertisement is closed early or fails to open,
    /// or when another request is still pending.
    /// </summary>
    public void ShowRewardedAd(string eventName, string parameterName, Action? callback = null, Action? failAction = null)
    {
        // A request refused here sends no event either, so Requested counts only those that went
        // on.
        if (!_isCanRequest)
            return;
        SendEvent(eventName, parameterName, Requested);
        // With advertisements off only Requested is sent; no Completed follows, although the
        // callback runs.
        if (isNoAds)
        {
            callback?.Invoke();
            return;
        }

        _isCanRequest = false;
        Ads.ShowRewardedAd(Rewarded, () => End(Failed, failAction));

        void Rewarded(Reward reward)
        {
            Log.Info($"reward:{reward.Type} num:{reward.Amount}");
            End(Completed, callback);
        }

        void End(int result, Action? action)
        {
            // Set before the action runs, so that the action may itself ask for another rewarded
            // advertisement.
            _isCanRequest = true;
            Report(eventName, parameterName, result, action);
        }
    }

    /// <summary>Runs one of the two actions, once. Requests may overlap.</summary>
    public void ShowInterstitialAd(string eventName, string parameterName, Action? callback = null, Action? failAction = null)
    {
        SendEvent(eventName, parameterName, Requested);
        if (isNoAds)
        {
            callback?.Invoke();
            return;
        }

        // A service may report an interstitial's end more than once; only the first report counts.
        var ended = false;
        Ads.ShowInterstitialAd(() => End(Completed, callback), () => End(Failed, failAction));

        void End(int result, Action? action)
        {
            if (ended)
                return;
            // Set before reporting, so an end that arrives while the action runs is ignored too.
            ended = true;
            Report(eventName, parameterName, result, action);
        }
    }

    public void ShowBanner()
    {
        if (!isNoAds)
            Ads.ShowBannerAd();
    }

    public void HideBannerAd() => Ads.HideBannerAd();

    /// <summary>Chooses the rewarded strategy; a choice made before the service is ready applies once it is.</summary>
    public void UpdateAdStrategy(bool isShowPreload)
    {
        // Remembered in any case: a false chosen before the service is ready waits here until
        // InitFinishEvent passes it on.
        _showPreload = isShowPreload;
        if (_isInitFinish)
            Ads.UpdateAdStrategy(isShowPreload);
    }

    public void SendEvent(string eventName, string parameterName, string parameterValue) =>
        Analytics.UploadEvent(eventName, parameterName, parameterValue);

    public void SendEvent(string eventName, string parameterName, int parameterValue) =>
        Analytics.UploadEvent(eventName, parameterName, parameterValue);

    public void SetNoAds() => isNoAds = true;

    public void OnClickAppraise() => ratingRequest.OnClickAppraise();

    public void OnButtonClick() => Ads.OpenAdInspector();

    protected override void OnCreate()
    {
        Current.Value = this;
        Node.Delay(0, InitAnalytics);
        Ads.Init();
        Ads.Service.SetConsent(new AdConsent(UserConsent: true, AgeRestricted: true, DoNotSell: true));
    }

    protected override void OnUpdate() => Ads.Update();

    private void InitFinishEvent()
    {
        _isInitFinish = true;
        Ads.UpdateAdStrategy(_showPreload);
        Ads.InitInterstitialAd();
        Ads.RequestBannerAd();
    }

    private void InitAnalytics()
    {
        if (App.Current.Content.Exists(AnalyticsOptions))
            Analytics.Init(App.Current.Content.ReadText(AnalyticsOptions), InitAnalyticsFinish);
        else
            Log.Warning($"{AnalyticsOptions} is missing; the game runs without analytics.");
    }

    private void InitAnalyticsFinish(bool success)
    {
        if (success)
            Analytics.AnalyticsLogin();
    }

    private void Report(string eventName, string parameterName, int result, Action? action)
    {
        SendEvent(eventName, parameterName, result);
        action?.Invoke();
    }
}
