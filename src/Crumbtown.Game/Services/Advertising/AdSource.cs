/*
 * Creates an advertisement, loads it with the shared request and reports the outcome through one
 * of two callbacks. A loaded advertisement gets a logging handler and then passes to the caller.
 */
namespace Crumbtown.Game.Services.Advertising;

/// <summary>Where the presenters get their advertisements: the service, and the request that every load carries.</summary>
public sealed record AdSource(IAdService Service, AdRequest Request)
{
    /// <summary>Loads a full-screen advertisement whose life is written to the log.</summary>
    public void Load(AdFormat format, string unitId, Action<IAdvertisement> loaded, Action failed)
    {
        var ad = Service.Create(format, unitId);
        ad.Load(Request, error =>
        {
            if (error is not null)
            {
                Log.Info($"{format} ad failed to load an ad code:{error.Code}  error :{error.Message} ");
                // The caller gets no reference to a failed advertisement, so it has to be
                // destroyed here.
                ad.Destroy();
                failed();
                return;
            }

            Log.Info($"{format} ad loaded with response : {ad.Response}");
            Log.Info($"{format}Ad adapter class name: {ad.AdapterName}");
            // Attached before loaded runs, so that events set off by the caller at once are logged
            // too.
            ad.Happened += happening => Log.Info($"{format} ad {Describe(happening)}");
            loaded(ad);
        });
    }

    /// <summary>
    /// Closed falls to the last arm, as would a new kind of event without an arm of its own.
    /// </summary>
    private static string Describe(AdEvent happening) => happening switch
    {
        AdEvent.Paid paid => $"paid {paid.Value} {paid.Currency}.",
        AdEvent.Impression => "recorded an impression.",
        AdEvent.Clicked => "was clicked.",
        AdEvent.Opened => "full screen content opened.",
        AdEvent.Rewarded => "earned its reward.",
        AdEvent.FailedToOpen failure => $"failed to open full screen content with error : {failure.Error}",
        _ => "full screen content closed.",
    };
}
