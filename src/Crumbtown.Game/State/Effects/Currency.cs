/*
 * Ties each currency to its picture and to the model or command that adds it to the player's
 * balance. A new currency needs a case in both switches, which throw for an unknown value, and a
 * target in GameEffectPanel.
 */
using Crumbtown.Game.State.Energy;

namespace Crumbtown.Game.State.Effects;

/// <summary>What a reward can be paid in.</summary>
public enum Currency
{
    /// <summary>
    /// Member names are part of the saved keys in OwedRewards, such as "OwedReward_Star"; renaming
    /// one loses what is owed under it.
    /// </summary>
    Star,
    Diamond,
    Gold,
    Energy,
    AdSkip,
}

/// <summary>The picture of each currency, and how it reaches the player.</summary>
public static class Currencies
{
    public static string SpriteKey(this Currency currency) => currency switch
    {
        Currency.Star => Config.SpriteKey.Ui.Star,
        Currency.Diamond => Config.SpriteKey.Ui.Diamond,
        Currency.Gold => Config.SpriteKey.Ui.Gold,
        Currency.Energy => Config.SpriteKey.Ui.Energy,
        Currency.AdSkip => Config.SpriteKey.Ui.Ticket,
        _ => throw new ArgumentOutOfRangeException(nameof(currency)),
    };

    /// <summary>Pays an amount at once. Energy goes to the bonus pool.</summary>
    public static void Credit(this Currency currency, int amount)
    {
        // Leaves the OwedRewards account alone; OwedRewards.Pay takes the amount off before it
        // calls this.
        switch (currency)
        {
            case Currency.Star:
                Global.Model<IGlobalModel>().AddStar(amount);
                break;
            case Currency.Diamond:
                Global.Send(new AddDiamondCommand(amount));
                break;
            case Currency.Gold:
                Global.Send(new AddGoldCommand(amount));
                break;
            case Currency.Energy:
                Global.Model<IGameEnergyModel>().AddExtraEnergy(amount);
                break;
            case Currency.AdSkip:
                Global.Send(new AddSkipCommand(amount));
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(currency));
        }
    }
}
