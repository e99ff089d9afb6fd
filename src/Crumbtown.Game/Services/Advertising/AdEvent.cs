/*
 * Models the events of an advertisement as nested records, so that a handler can tell them apart
 * by type and read the data that some carry.
 */
namespace Crumbtown.Game.Services.Advertising;

/// <summary>What can happen to a loaded advertisement.</summary>
public abstract record AdEvent
{
    public sealed record Opened : AdEvent;

    public sealed record Impression : AdEvent;

    public sealed record Clicked : AdEvent;

    public sealed record Paid(long Value, string Currency) : AdEvent;

    public sealed record Rewarded(Reward Reward) : AdEvent;

    public sealed record Closed : AdEvent;

    public sealed record FailedToOpen(AdError Error) : AdEvent;
}
