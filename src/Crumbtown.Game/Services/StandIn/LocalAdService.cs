using Crumbtown.Game.Services.Advertising;

namespace Crumbtown.Game.Services.StandIn;

/// <summary>Advertising without a network: the town's own posters stand in for a partner's advertisements.</summary>
public sealed class LocalAdService : IAdService
{
    public const string Adapter = "StandIn";

    private readonly List<LocalAdvertisement> _live = [];
    private int _posters;

    /// <summary>Applies to every step from now on.</summary>
    public AdOutcome Outcome { get; set; }

    /// <summary>Only recorded: there is no partner to pass it to.</summary>
    public AdConsent Consent { get; private set; }

    /// <summary>Fires for every load.</summary>
    public Signal<LocalAdvertisement> Requested { get; } = new();

    /// <summary>The advertisements that have not been destroyed, oldest first.</summary>
    public IReadOnlyList<LocalAdvertisement> Live => _live;

    public void Initialize(AdServiceOptions options, Action<IReadOnlyList<AdapterStatus>> ready) =>
        Stage.Persistent.Delay(0, () => ready([new AdapterStatus(Adapter, "Local posters", 0)]));

    public void SetConsent(AdConsent consent) => Consent = consent;

    public IAdvertisement Create(AdFormat format, string unitId)
    {
        _live.Add(new LocalAdvertisement(this, format, unitId));
        return _live[^1];
    }

    public void OpenInspector(Action<AdError?> done) => Stage.Persistent.Delay(0, () =>
    {
        Log.Info($"{Consent}; {string.Join(", ", _live.Select(ad => $"{ad.UnitId} (can show: {ad.CanShow})"))}");
        done(null);
    });

    internal int NextPoster() => _posters++;

    internal void Forget(LocalAdvertisement ad) => _live.Remove(ad);
}
