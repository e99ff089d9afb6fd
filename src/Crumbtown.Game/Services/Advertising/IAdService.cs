namespace Crumbtown.Game.Services.Advertising;

/// <summary>An advertising service. It answers every call exactly once, on a later frame.</summary>
public interface IAdService
{
    void Initialize(AdServiceOptions options, Action<IReadOnlyList<AdapterStatus>> ready);

    void SetConsent(AdConsent consent);

    /// <summary>A new, unloaded advertisement of a unit.</summary>
    IAdvertisement Create(AdFormat format, string unitId);

    /// <summary>Opens the service's debugging view and answers with an error, or null.</summary>
    void OpenInspector(Action<AdError?> done);
}

/// <summary>How the service is started. A null <paramref name="ChildDirected"/> leaves that treatment unspecified.</summary>
public sealed record AdServiceOptions(IReadOnlyList<string> TestDevices, bool PauseAppDuringAds, bool? ChildDirected);

/// <summary>The privacy flags that are passed on to the service's partners.</summary>
public readonly record struct AdConsent(bool UserConsent, bool AgeRestricted, bool DoNotSell);

/// <summary>How one of the service's partners started.</summary>
public readonly record struct AdapterStatus(string Name, string Description, int Latency);
