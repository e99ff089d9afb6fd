/*
 * Plays one advertisement through load, show and close, behaving well or badly as service.Outcome
 * dictates. Load makes it ready or reports no fill; Show uses that readiness up and opens a card,
 * whose end comes back to Close and is raised as events. Load, Show and the early close run
 * through After, which delays a step and drops it if the advertisement has been destroyed
 * meanwhile. Outcome is read step by step, so changing it affects advertisements already under
 * way.
 */
using Crumbtown.Game.Services.Advertising;

namespace Crumbtown.Game.Services.StandIn;

/// <summary>One house advertisement: a strip for a banner, a modal card for the other formats.</summary>
public sealed class LocalAdvertisement(LocalAdService service, AdFormat format, string unitId) : IAdvertisement
{
    private const float LateSeconds = 6;
    private const float EarlyCloseSeconds = 0.5f;

    private static readonly AdError NoFill = new(3, "No fill.");
    private static readonly AdError NotOpened = new(1, "The advertisement could not be opened.");

    private bool _ready;
    private bool _destroyed;
    private Node? _view;

    public event Action<AdEvent>? Happened;

    public AdFormat Format => format;
    public string UnitId => unitId;
    public string AdapterName => LocalAdService.Adapter;
    public string Response => $"{format} poster of {unitId}";
    public bool CanShow => _ready && service.Outcome is not (AdOutcome.NoFill or AdOutcome.CannotShow);
    public bool IsOnScreen => _view.IsAlive();

    public void Load(AdRequest request, Action<AdError?> done)
    {
        service.Requested.Trigger(this);
        After(service.Outcome == AdOutcome.Late ? LateSeconds : 0, () =>
        {
            // Outcome is read again here: a change to NoFill during the wait still makes this load
            // fail.
            _ready = service.Outcome != AdOutcome.NoFill;
            if (_ready && format == AdFormat.Banner)
                _view = StandInBanner.Open(service.NextPoster());
            done(_ready ? null : NoFill);
        });
    }

    public void Show()
    {
        // Worked out before _ready is cleared, because CanShow reads it; clearing it means one
        // load serves one show.
        var opens = CanShow && service.Outcome != AdOutcome.FailsToOpen;
        _ready = false;
        After(0, opens ? Open : () => Raise(new AdEvent.FailedToOpen(NotOpened)));
    }

    public void Destroy()
    {
        _destroyed = true;
        _ready = false;
        _view?.Destroy();
        service.Forget(this);
    }

    private void Open()
    {
        _view = StandInCard.Open(service.NextPoster(), format == AdFormat.Rewarded, Close);
        Raise(new AdEvent.Opened());
        Raise(new AdEvent.Impression());
        if (service.Outcome == AdOutcome.ClosedEarly)
            After(EarlyCloseSeconds, () => Close(rewarded: false));
    }

    private void Close(bool rewarded)
    {
        try
        {
            if (rewarded)
                Raise(new AdEvent.Rewarded(new Reward("reward", 1)));
        }
        finally
        {
            // The card covers everything, so it goes even if paying the reward fails.
            _view?.Destroy();
            // Comes after Rewarded, since RewardedAdDecorator takes a close without an earlier
            // reward as unrewarded.
            Raise(new AdEvent.Closed());
            if (format == AdFormat.Interstitial && service.Outcome == AdOutcome.EndsTwice)
                Raise(new AdEvent.Closed());
        }
    }

    private void Raise(AdEvent happening) => Happened?.Invoke(happening);

    private void After(float seconds, Action action) => Stage.Persistent.Delay(seconds, () =>
    {
        if (!_destroyed)
            action();
    });
}
