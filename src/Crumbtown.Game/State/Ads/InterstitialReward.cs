using Crumbtown.Game.State.Effects;
using Crumbtown.Game.State.Outcomes;

namespace Crumbtown.Game.State.Ads;

/// <summary>
/// The small reward of one interstitial advertisement, drawn when its cover opens: 5 diamonds or 20 energy. It is paid once, whatever
/// becomes of the advertisement and however often it reports its end.
/// </summary>
public sealed class InterstitialReward
{
    private const int Diamonds = 5;
    private const int Energy = 20;
    private const float FlightSeconds = 1.5f;

    private bool _paid;

    private InterstitialReward(Currency currency, int amount) => (Currency, Amount) = (currency, amount);

    public Currency Currency { get; }

    public int Amount { get; }

    public static InterstitialReward Draw()
    {
        var (currency, amount) = RandomKit.Pick([(Currency.Diamond, Diamonds), (Currency.Energy, Energy)]);
        return new InterstitialReward(currency, amount);
    }

    /// <summary>Pays the reward, flying from where it was asked for; a second ask pays nothing.</summary>
    public bool Claim(Vector2 from)
    {
        if (_paid)
            return false;

        _paid = true;
        Outcome.Raise(new Outcome.Earned(Currency, Amount, from, FlightSeconds));
        return true;
    }
}
