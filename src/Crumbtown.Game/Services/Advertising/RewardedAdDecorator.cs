namespace Crumbtown.Game.Services.Advertising;

/// <summary>Presents one rewarded unit; <paramref name="unrewarded"/> hears of a show that ends without a reward.</summary>
public sealed class RewardedAdDecorator(AdSource source, string adUnitId, Action unrewarded)
{
    private const float RetrySeconds = 20;

    private float _lastFailTime = Clock.Time;

    /// <summary>The loaded advertisement that waits for a show.</summary>
    public IAdvertisement? RewardedAd { get; private set; }

    public bool IsCanShow => RewardedAd is { CanShow: true };

    /// <summary>Loads an advertisement ahead of need.</summary>
    public void RequestRewardedAd() => Load(loaded: null, failed: AttemptReload);

    public void RequestAndShow(Action<Reward> successAction, Action failAction) => Load(() => Show(successAction, failAction), failAction);

    public void AttemptReload()
    {
        if (Clock.Time - _lastFailTime >= RetrySeconds)
            RequestRewardedAd();
        _lastFailTime = Clock.Time;
    }

    public void Show(Action<Reward> successAction, Action failAction)
    {
        if (RewardedAd is not { CanShow: true } ad)
        {
            failAction();
            return;
        }

        // The show takes the advertisement over, so no later load can destroy it while it is on screen.
        RewardedAd = null;
        var rewarded = false;
        ad.Happened += happening =>
        {
            if (happening is AdEvent.Rewarded earned)
            {
                rewarded = true;
                successAction(earned.Reward);
            }
            else if (happening is AdEvent.Closed or AdEvent.FailedToOpen)
            {
                ad.Destroy();
                if (!rewarded)
                    unrewarded();
                if (happening is AdEvent.FailedToOpen)
                    RequestRewardedAd();
            }
        };
        ad.Show();
    }

    public void DestroyRewardAd()
    {
        RewardedAd?.Destroy();
        RewardedAd = null;
    }

    private void Load(Action? loaded, Action failed)
    {
        Log.Info($"Requesting {adUnitId} Rewarded ad.");
        DestroyRewardAd();
        source.Load(AdFormat.Rewarded, adUnitId, Hold, failed);

        void Hold(IAdvertisement ad)
        {
            DestroyRewardAd();
            RewardedAd = ad;
            loaded?.Invoke();
        }
    }
}
