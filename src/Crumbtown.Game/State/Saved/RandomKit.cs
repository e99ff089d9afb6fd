namespace Crumbtown.Game.State.Saved;

/// <summary>The one source of chance of a run.</summary>
public static class RandomKit
{
    /// <summary>A uniform integer from min up to but excluding max; min when the two are equal.</summary>
    public static int GetRandomInt(int min, int max) => App.Current.Random.Next(min, max);

    /// <summary>A uniform number from 0 up to but excluding 1.</summary>
    public static double GetRandomDouble() => App.Current.Random.NextDouble();

    public static float GetRandomFloat(float min, float max) => float.Lerp(min, max, App.Current.Random.NextSingle());

    public static void Shuffle<T>(Span<T> items) => App.Current.Random.Shuffle(items);

    /// <summary>A uniform choice from a list that is not empty.</summary>
    public static T Pick<T>(IReadOnlyList<T> items) => items[GetRandomInt(0, items.Count)];
}
