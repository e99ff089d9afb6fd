namespace Crumbtown.Game.Services.Advertising;

/// <summary>One advertisement, from its load to its end. Once destroyed it answers nothing more.</summary>
public interface IAdvertisement
{
    event Action<AdEvent>? Happened;

    string AdapterName { get; }
    string Response { get; }

    /// <summary>Loaded, and not shown yet.</summary>
    bool CanShow { get; }

    /// <summary>Answers with an error, or null. A banner appears at the bottom of the screen as soon as it has loaded.</summary>
    void Load(AdRequest request, Action<AdError?> done);

    /// <summary>Shows it full screen. It ends with <see cref="AdEvent.Closed"/> or <see cref="AdEvent.FailedToOpen"/>.</summary>
    void Show();

    void Destroy();
}

/// <summary>The kinds of advertisement.</summary>
public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
}

/// <summary>What every load tells the service.</summary>
public readonly record struct AdRequest(string Keyword);

/// <summary>Why the service could not load or open something.</summary>
public sealed record AdError(int Code, string Message)
{
    public override string ToString() => Message;
}

/// <summary>What the service says that a watched advertisement is worth.</summary>
public readonly record struct Reward(string Type, double Amount);
