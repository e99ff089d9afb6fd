namespace Crumbtown.Game.Services.Advertising;

/// <summary>Starts the advertising service and owns the banner, the interstitial presenter and the rewarded strategy.</summary>
public sealed class AdController(IAdService service, AdSettings settings)
{
    private bool _initFinish;
    private InterstitialAdDecorator? _interstitialAdDecorator;
    private IRewardedVideoAdStrategy? _adStrategy;
    private BannerDecorator? _banner;

    /// <summary>Runs once, in the frame after the service reports that it is ready.</summary>
    public Action? InitFinishEvent { get; init; }

    /// <summary>Runs when a rewarded advertisement closes, or fails to open, without having rewarded.</summary>
    public Action? UnrewardedEvent { get; init; }

    public IAdService Service => service;

    private AdSource Source => new(service, CreateAdRequest());

    public static void PrintStatus(string message) => Log.Info($"<color=yellow>{message}</color>");

    public void Init()
    {
        var options = new AdServiceOptions(settings.TestDevices, PauseAppDuringAds: true, ChildDirected: null);
        service.Initialize(options, HandleInitCompleteAction);
        App.Current.PauseChanged.Register(OnAppStateChanged);
    }

    public void Update() => _adStrategy?.Update();

    public AdRequest CreateAdRequest() => new(settings.Keyword);

    public void RequestBannerAd()
    {
        if (!_initFinish)
            return;
        PrintStatus("Requesting Banner ad.");
        _banner = new BannerDecorator(Source, settings.FirstBannerUnit, settings.SecondBannerUnit);
    }

    public void ShowBannerAd() => _banner?.ShowBanner();

    public void HideBannerAd() => _banner?.HideBannerAd();

    public void InitInterstitialAd()
    {
        PrintStatus("Requesting Interstitial ad.");
        _interstitialAdDecorator = new InterstitialAdDecorator(Source, settings.InterstitialUnit);
    }

    public void ShowInterstitialAd(Action finish, Action fail)
    {
        if (_interstitialAdDecorator is { } presenter)
        {
            presenter.Show(finish, fail);
            return;
        }

        fail();
        PrintStatus("Interstitial ad is not ready yet.");
    }

    /// <summary>Changes the strategy. The old one is only dropped, so a show that it has under way runs to its end.</summary>
    public void UpdateAdStrategy(bool isShowPreload)
    {
        if (_adStrategy is not null && isShowPreload == (_adStrategy is PreloadRewardedVideoAdStrategy))
            return;
        PrintStatus(isShowPreload ? "UpdateAdStrategy PreloadReward." : "UpdateAdStrategy RealtimeReward.");
        _adStrategy = isShowPreload ? new PreloadRewardedVideoAdStrategy(Presenter) : new RealtimeRewardedVideoAdStrategy(Presenter);
        LoadRewardedAd();
    }

    public void LoadRewardedAd()
    {
        PrintStatus("Requesting Rewarded ad.");
        _adStrategy?.LoadAd(settings.FirstRewardedUnit, settings.SecondRewardedUnit);
    }

    /// <summary>Fails at once while the service is not ready.</summary>
    public void ShowRewardedAd(Action<Reward> rewarded, Action fail)
    {
        if (_adStrategy is null)
            fail();
        else
            _adStrategy.ShowAd(rewarded, fail);
    }

    /// <summary>Shows an advertisement of the third rewarded unit, past the strategy.</summary>
    public void LoadAndShowRewardedAd(Action<Reward> rewarded, Action fail) =>
        Presenter(settings.ThirdRewardedUnit).RequestAndShow(rewarded, fail);

    public void OpenAdInspector()
    {
        PrintStatus("Open ad Inspector.");
        service.OpenInspector(error =>
            PrintStatus(error is null ? "Ad Inspector opened successfully." : $"ad Inspector failed to open with error: {error}"));
    }

    private static void OnAppStateChanged(bool paused) => Log.Info("App State is " + (paused ? "Background" : "Foreground"));

    private void HandleInitCompleteAction(IReadOnlyList<AdapterStatus> adapters)
    {
        Log.Info("Initialization complete.");
        _initFinish = true;
        foreach (var adapter in adapters)
            Log.Info($"MyApp Adapter name:{adapter.Name} Description:{adapter.Description} Latency:{adapter.Latency}");
        Stage.Persistent.Delay(0, () => InitFinishEvent?.Invoke());
    }

    private RewardedAdDecorator Presenter(string unitId) => new(Source, unitId, () => UnrewardedEvent?.Invoke());
}
