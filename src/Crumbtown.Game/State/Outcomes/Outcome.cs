using Crumbtown.Game.Config;
using Crumbtown.Game.State.Ads;
using Crumbtown.Game.State.Effects;

namespace Crumbtown.Game.State.Outcomes;

/// <summary>
/// What a rule has to show the player. The rule raises it and goes on; one listener on the interface side shows the window or the
/// toast, at once, so the rule's answer comes after what it shows, as it always has.
/// </summary>
public abstract record Outcome
{
    private static readonly PerRun<Signal<Outcome>> Listeners = new(() => new());

    public static void Raise(Outcome outcome) => Listeners.Value.Trigger(outcome);

    public static IDisposable Listen(Action<Outcome> listener) => Listeners.Value.Register(listener);

    /// <summary>A spend that the wallet cannot cover: the way to the shop, a message or a toast, by currency.</summary>
    public sealed record Shortage(Currency Currency, int Price = 0) : Outcome;

    /// <summary>A short word from the language table.</summary>
    public sealed record Notice(TextId Text) : Outcome;

    /// <summary>The player holds ad-skip tickets: ask whether to spend one. The answer is whether one was spent.</summary>
    public sealed record TicketOffered(Action<bool> Answer) : Outcome;

    /// <summary>The ticket window has been answered, and gives way.</summary>
    public sealed record TicketAnswered : Outcome;

    /// <summary>A rewarded advertisement is to be played behind its cover.</summary>
    public sealed record AdRequested(GameRewordParams Request) : Outcome;

    /// <summary>An order of the board offers a treat for an advertisement.</summary>
    public sealed record TreatOffered(GameRewordParams Request) : Outcome;

    /// <summary>A production box has been unlocked: show what it holds.</summary>
    public sealed record BoxUnlocked(int BoxId) : Outcome;

    /// <summary>An order has been handed in: its stars and diamonds fly from its card, or from the middle of the screen.</summary>
    public sealed record OrderPaid(int TaskIndex, int Stars, int Diamonds) : Outcome;

    /// <summary>The board's last cloud is open: offer the next level.</summary>
    public sealed record LastCloudOpened : Outcome;

    /// <summary>A food has been made for the first time: show what it is.</summary>
    public sealed record FoodFound(int FoodId) : Outcome;

    /// <summary>
    /// A reward that flies from a point of the screen to its counter and is credited as it lands, or at once where nothing can fly;
    /// its flight lasts the usual time unless it says otherwise.
    /// </summary>
    public sealed record Earned(Currency Currency, int Amount, Vector2 From, float? Seconds = null) : Outcome;

    /// <summary>A block has brought its background with it.</summary>
    public sealed record BackgroundUnlocked(int BlockId) : Outcome;

    /// <summary>Today's login award waits.</summary>
    public sealed record LoginAwardDue : Outcome;

    /// <summary>The ovens kept warm while the player was away: offer what they made.</summary>
    public sealed record OfflineRewardDue : Outcome;

    /// <summary>A worker sleeps: offer to wake it.</summary>
    public sealed record SleepSkipOffered(Action Skip) : Outcome;

    /// <summary>The restaurant guide has finished a step.</summary>
    public sealed record GuideStepped(string Step) : Outcome;

    /// <summary>The restaurant guide goes on at a step left open.</summary>
    public sealed record GuideResumed(string Step) : Outcome;

    /// <summary>The restaurant guide is over: the heads-up window takes over.</summary>
    public sealed record GuideLeft : Outcome;
}
