using Crumbtown.Game.Config;
using Crumbtown.Game.State.Effects;
using Crumbtown.Game.State.Outcomes;

namespace Crumbtown.Game.State.Collection;

/// <summary>
/// The stars of a food made for the first time. They are owed from the moment it is found, so that a crash before they are taken pays
/// them at the next start, and they are paid once: as the player takes them, or when the dish leaves the screen untaken.
/// </summary>
public static class FoundDishes
{
    /// <summary>How many times its stars a dish pays when it is taken after an advertisement.</summary>
    public const int AdMultiplier = 3;

    // The dishes presented in this run, each with whether its stars are still owed; a crash leaves them to the owed account alone.
    private static readonly PerRun<Dictionary<int, bool>> Presented = new(() => []);

    /// <summary>A food made for the first time: its stars are owed from now on, and it is presented in its turn.</summary>
    public static void Find(int dishId)
    {
        if (Owe(dishId))
            Outcome.Raise(new Outcome.FoodFound(dishId));
    }

    /// <summary>
    /// Owes the stars of a dish that is to be presented, once. The answer is whether they are owed; a dish paid already in this run
    /// owes nothing again.
    /// </summary>
    public static bool Owe(int dishId)
    {
        if (Presented.Value.TryGetValue(dishId, out var isOwed))
            return isOwed;
        if (ConfigKit.GetPropConfig(dishId) is not { } row)
            return false;

        Global.Model<IGameCollectModel>().UpdateCollectShowOnce(dishId);
        OwedRewards.Add(Currency.Star, row.AddStar);
        Presented.Value[dishId] = true;
        return true;
    }

    /// <summary>What taking the dish pays: its stars, or <see cref="AdMultiplier"/> times them after an advertisement.</summary>
    public static int StarsOf(int dishId, bool afterAdvertisement) =>
        (ConfigKit.GetPropConfig(dishId)?.AddStar ?? 0) * (afterAdvertisement ? AdMultiplier : 1);

    /// <summary>
    /// Pays the dish's stars and settles what it owes in the same frame; they fly from <paramref name="from"/>. A dish paid already
    /// pays nothing: the answer is whether it paid.
    /// </summary>
    public static bool Take(int dishId, bool afterAdvertisement, Vector2 from)
    {
        if (!IsOwed(dishId))
            return false;

        Presented.Value[dishId] = false;
        OwedRewards.Remove(Currency.Star, StarsOf(dishId, afterAdvertisement: false));
        Outcome.Raise(new Outcome.Earned(Currency.Star, StarsOf(dishId, afterAdvertisement), from));
        return true;
    }

    /// <summary>The dish leaves the screen untaken: its own stars are credited at once, as nothing is left to fly from.</summary>
    public static bool Settle(int dishId)
    {
        if (!IsOwed(dishId))
            return false;

        Presented.Value[dishId] = false;
        OwedRewards.Pay(Currency.Star, StarsOf(dishId, afterAdvertisement: false));
        return true;
    }

    private static bool IsOwed(int dishId) => Presented.Value.GetValueOrDefault(dishId);
}
