using System.Collections.Immutable;

namespace Crumbtown.Tests.Journeys;

/// <summary>
/// What a run finds in its save. Each feature adds its presets and values in a partial file: a preset is a static property with an
/// expression body, a value an <c>init</c> accessor that calls <c>Put</c>.
/// </summary>
public sealed partial record Saves
{
    private ImmutableList<Action> writes = [];

    /// <summary>A player's very first start.</summary>
    public static Saves Fresh => new();

    /// <summary>A player with every guide behind them, and so with the first block.</summary>
    public static Saves InRestaurant => Fresh.With(FinishBoardTutorial) with { GuideSteps = 5 };

    public int Stars { init => Put(GameDefine.GameStar, value); }

    public Saves With(string key, int value) => With(() => KeyValueStore.SetInt(key, value));

    public Saves With(string key, float value) => With(() => KeyValueStore.SetFloat(key, value));

    public Saves With(string key, string value) => With(() => KeyValueStore.SetString(key, value));

    /// <summary>Adds a step that writes to the store. It runs before the game starts, and can read the clock.</summary>
    public Saves With(Action write) => this with { writes = writes.Add(write) };

    internal void Write() => writes.ForEach(write => write());

    // Step by step, as in play: the marker that ends every guide at once would also make the login window open by itself.
    private static void FinishBoardTutorial()
    {
        foreach (var step in Enumerable.Range(1, 14))
            KeyValueStore.SetInt($"TapGuideStep{step}", (int)ENUM_GuideState.Finish);
    }

    private void Put(string key, int value) => Put(() => KeyValueStore.SetInt(key, value));

    private void Put(Action write) => writes = writes.Add(write);
}
