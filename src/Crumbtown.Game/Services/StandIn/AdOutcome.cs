namespace Crumbtown.Game.Services.StandIn;

/// <summary>What the stand-in service does with advertisements. A player only ever meets <see cref="Plays"/>.</summary>
public enum AdOutcome
{
    Plays,

    /// <summary>Loads fail, and what was loaded earlier has expired.</summary>
    NoFill,

    /// <summary>Loads succeed, but the advertisement refuses to be shown.</summary>
    CannotShow,
    FailsToOpen,

    /// <summary>The advertisement closes a moment after it opens.</summary>
    ClosedEarly,

    /// <summary>Loads take several seconds.</summary>
    Late,

    /// <summary>An interstitial reports its close twice.</summary>
    EndsTwice,
}
