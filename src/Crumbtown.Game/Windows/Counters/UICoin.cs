/*
 * Gives the base counter the currency and the wallet balance that belong to one CoinType. A new
 * CoinType needs an arm in both switches, as an unlisted value throws.
 */
using Crumbtown.Game.State.Effects;

namespace Crumbtown.Game.Windows.Counters;

/// <summary>The counter of one currency of the wallet.</summary>
public sealed class UICoin(CoinType coinType) : CurrencyCounter
{
    protected override Currency Currency => CurrencyOf(coinType);

    protected override int Amount => Balance.Value;

    private static IGlobalModel Wallet => Global.Model<IGlobalModel>();

    private Bindable<int> Balance => coinType switch
    {
        CoinType.Star => Wallet.Star,
        CoinType.Diamond => Wallet.Diamond,
        CoinType.AdSkip => Wallet.AdSkip,
        CoinType.Gold => Wallet.Gold,
        _ => throw new ArgumentOutOfRangeException(nameof(coinType)),
    };

    /// <summary>
    /// Static, because CounterBar needs the currency to build the face before the counter itself
    /// exists.
    /// </summary>
    public static Currency CurrencyOf(CoinType type) => type switch
    {
        CoinType.Star => Currency.Star,
        CoinType.Diamond => Currency.Diamond,
        CoinType.AdSkip => Currency.AdSkip,
        CoinType.Gold => Currency.Gold,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    protected override void OnCreate()
    {
        base.OnCreate();
        // The base has already written the first amount, so this only has to follow later changes.
        Follow(Balance);
    }
}
