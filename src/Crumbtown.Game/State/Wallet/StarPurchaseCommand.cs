using Crumbtown.Game.Restaurant.Customers;
using Crumbtown.Game.State.Effects;
using Crumbtown.Game.State.Outcomes;

namespace Crumbtown.Game.State.Wallet;

/// <summary>A purchase on the restaurant map. The stars paid also bring the next customer closer.</summary>
public abstract class StarPurchaseCommand : AbstractCommand<bool>
{
    /// <summary>Negative when the tables hold no price.</summary>
    protected abstract int Price { get; }

    protected abstract void Unlock();

    protected sealed override bool OnExecute()
    {
        var price = Price;
        if (price < 0)
            return false;
        if (!this.GetModel<IGlobalModel>().CostStar(price))
        {
            Outcome.Raise(new Outcome.Shortage(Currency.Star, price));
            return false;
        }

        this.GetModel<IGameNpcModel>().UpdateUnlockPro(price);
        Unlock();
        return true;
    }
}
