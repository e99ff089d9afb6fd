using Crumbtown.Game.Restaurant.Skins;

namespace Crumbtown.Game.State.Effects;

/// <summary>
/// What the player has won but not yet received: a reward in flight, on show or on the turning wheel. It is saved with what won it,
/// so that the start after a crash can pay it.
/// </summary>
public static class OwedRewards
{
    private const string SkinKey = "OwedReward_Skin";

    public static void Add(Currency currency, int amount) => Store(currency, Owed(currency) + amount);

    /// <summary>Takes an amount off the account, in the frame in which it is paid.</summary>
    public static void Remove(Currency currency, int amount) => Store(currency, Owed(currency) - amount);

    public static void Pay(Currency currency, int amount)
    {
        Remove(currency, amount);
        currency.Credit(amount);
    }

    /// <summary>A skin won on the wheel, which is the next locked one when it is paid.</summary>
    public static void AddSkin() => KeyValueStore.SetInt(SkinKey, OwedSkins + 1);

    public static void RemoveSkin()
    {
        if (OwedSkins > 1)
            KeyValueStore.SetInt(SkinKey, OwedSkins - 1);
        else
            KeyValueStore.DeleteKey(SkinKey);
    }

    /// <summary>Pays what the last run left unpaid.</summary>
    public static void PayAll()
    {
        foreach (var currency in Enum.GetValues<Currency>())
        {
            if (Owed(currency) is > 0 and var amount)
                Pay(currency, amount);
        }

        var skins = Global.Model<IDecorationModel>();
        for (var owed = OwedSkins; owed > 0; owed--)
        {
            // Once every skin is the player's, nothing more can be paid, however many a damaged count still holds.
            if (skins.GetLockSkin() is not (var decoration, { } skin))
            {
                KeyValueStore.DeleteKey(SkinKey);
                break;
            }

            RemoveSkin();
            skins.UnlockDecoration(decoration, skin.skinName, isNew: true);
        }
    }

    private static int OwedSkins => KeyValueStore.GetInt(SkinKey) is > 0 and <= SavedRepair.MaxCount and var count ? count : 0;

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
