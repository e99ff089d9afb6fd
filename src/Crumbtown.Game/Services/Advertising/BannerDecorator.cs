/*
 * Keeps at most one bottom banner and swaps it for a new one on demand. ShowBanner starts a fresh
 * round: it clears the retry count, moves to the other unit and loads it. A failed load runs
 * AttemptReload, which moves on again until the round's retries are used up. Each request destroys
 * the previous banner first, and a destroyed advertisement answers nothing more, so a superseded
 * load cannot start retries of its own.
 */
namespace Crumbtown.Game.Services.Advertising;

/// <summary>Presents the bottom banner. Its two units take turns, from show to show and from failure to failure.</summary>
public sealed class BannerDecorator(AdSource source, string firstUnit, string secondUnit)
{
    private const int MaxReloads = 3;

    private readonly string[] _adUnitIds = [firstUnit, secondUnit];
    private int _index;
    private int _times;

    public IAdvertisement? Banner { get; private set; }

    public void ShowBanner()
    {
        _times = 0;
        NextIndex();
        RequestRewardedAd();
    }

    public void HideBannerAd() => DestroyBannerAd();

    /// <summary>Replaces the banner by a new one of the current unit.</summary>
    public void RequestRewardedAd()
    {
        Log.Info($"Requesting {_adUnitIds[_index]} Banner ad.");
        DestroyBannerAd();
        Banner = source.Service.Create(AdFormat.Banner, _adUnitIds[_index]);
        Banner.Happened += LogEvent;
        Banner.Load(source.Request, error =>
        {
            Log.Info(error is null ? "Banner ad loaded." : $"Banner ad failed to load code:{error.Code} error: {error.Message}");
            if (error is not null)
                AttemptReload();
        });
    }

    public void NextIndex() => _index = (_index + 1) % _adUnitIds.Length;

    public void AttemptReload()
    {
        // Allows three reloads after the first load: a round that starts with unit 1 and keeps
        // failing goes on to 0, 1 and 0, then stops.
        if (_times++ >= MaxReloads)
            return;
        NextIndex();
        RequestRewardedAd();
    }

    public void DestroyBannerAd()
    {
        Banner?.Destroy();
        Banner = null;
    }

    private static void LogEvent(AdEvent happening)
    {
        if (happening is AdEvent.Opened)
            Log.Info("Banner ad opening.");
        else if (happening is AdEvent.Closed)
            Log.Info("Banner ad closed.");
        else if (happening is AdEvent.Paid paid)
            Log.Info($"Banner ad received a paid event. (currency: {paid.Currency}, value: {paid.Value}");
    }
}
