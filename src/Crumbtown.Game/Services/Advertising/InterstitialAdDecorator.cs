namespace Crumbtown.Game.Services.Advertising;

/// <summary>Presents interstitials. Shows may overlap: each loads, ends and destroys an advertisement of its own.</summary>
public sealed class InterstitialAdDecorator(AdSource source, string adUnitId)
{
    /// <summary>The advertisement that loaded last, until it ends.</summary>
    public IAdvertisement? InterstitialAd { get; private set; }

    public void Show(Action finish, Action fail) => source.Load(AdFormat.Interstitial, adUnitId, ad => Present(ad, finish, fail), fail);

    /// <summary>Makes way for the next show, which does the loading.</summary>
    public void RequestInterstitialAd(IAdvertisement ended)
    {
        Log.Info($"Requesting {adUnitId} Interstitial ad.");
        DestroyInterstitialAd(ended);
    }

    public void DestroyInterstitialAd(IAdvertisement ad)
    {
        ad.Destroy();
        if (InterstitialAd == ad)
            InterstitialAd = null;
    }

    private void Present(IAdvertisement ad, Action finish, Action fail)
    {
        if (!ad.CanShow)
        {
            ad.Destroy();
            fail();
            return;
        }

        InterstitialAd = ad;
        ad.Happened += happening =>
        {
            if (happening is not (AdEvent.Closed or AdEvent.FailedToOpen))
                return;
            (happening is AdEvent.Closed ? finish : fail)();
            RequestInterstitialAd(ad);
        };
        ad.Show();
    }
}
