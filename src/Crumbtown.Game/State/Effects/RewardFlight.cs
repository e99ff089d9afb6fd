namespace Crumbtown.Game.State.Effects;

/// <summary>The part of one fly-in that has not been credited yet. Stars count one by one, other currencies with the last particle.</summary>
internal sealed class RewardFlight(Currency currency, int amount)
{
    private int owed = amount;

    public void ParticleLanded()
    {
        if (currency == Currency.Star)
            Pay(1);
    }

    public void Settle() => Pay(owed);

    private void Pay(int count)
    {
        if (owed == 0)
            return;
        owed -= count;
        currency.Credit(count);
    }
}
