using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.Endurance;

/// <summary>Every value that a run left in its save, and when.</summary>
public sealed record PlayedSave(IReadOnlyDictionary<string, object> Values, DateTime Time)
{
    public static PlayedSave Of(GameRun game)
    {
        var store = game.Host.App.Store;
        return new PlayedSave(store.Keys.ToDictionary(key => key, key => store[key]!), Clock.Now);
    }

    public PlayedSave With(string key, object value) => this with { Values = new Dictionary<string, object>(Values) { [key] = value } };

    /// <summary>Starts the game on this save, at the moment when it was left.</summary>
    public GameRun Start(string tolerating) => GameRun.Start(Saves.Fresh.With(Write), now: Time, tolerating: tolerating);

    private void Write()
    {
        foreach (var (key, value) in Values)
            App.Current.Store[key] = value;
    }
}
