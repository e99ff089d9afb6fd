namespace Crumbtown.Game.State.Effects;

/// <summary>
/// What the player has won but not yet received: a reward in flight, on show or on the turning wheel. It is saved with what won it,
/// so that the start after a crash can pay it.
/// </summary>
public static class OwedRewards
{
    public static void Add(Currency currency, int amount) => Store(currency, Owed(currency) + amount);

    /// <summary>Takes an amount off the account, in the frame in which it is paid.</summary>
    public static void Remove(Currency currency, int amount) => Store(currency, Owed(currency) - amount);

    public static void Pay(Currency currency, int amount)
    {
        Remove(currency, amount);
        currency.Credit(amount);
    }

    /// <summary>Pays what the last run left unpaid.</summary>
    public static void PayAll()
    {
        foreach (var currency in Enum.GetValues<Currency>())
        {
            if (Owed(currency) is > 0 and var amount)
                Pay(currency, amount);
        }
    }

    private static string KeyOf(Currency currency) => "OwedReward_" + currency;

    private static int Owed(Currency currency) =>
        KeyValueStore.GetInt(KeyOf(currency)) is > 0 and <= SavedRepair.MaxCount and var amount ? amount : 0;

    private static void Store(Currency currency, int amount)
    {
        if (amount > 0)
            KeyValueStore.SetInt(KeyOf(currency), amount);
        else
            KeyValueStore.DeleteKey(KeyOf(currency));
    }
}
