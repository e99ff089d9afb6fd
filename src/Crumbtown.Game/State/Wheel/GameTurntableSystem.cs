using Crumbtown.Game.Config;
using Crumbtown.Game.Restaurant.Skins;
using Crumbtown.Game.State.Effects;
using Crumbtown.Game.State.Outcomes;

namespace Crumbtown.Game.State.Wheel;

/// <summary>
/// The lucky wheel: the day's spins (free, for an advertisement, and for a rising price in gold), the slice that a spin wins, and
/// its payment, once, at the stop.
/// </summary>
public interface IGameTurntableSystem : ISystem
{
    /// <summary>The player has never spun.</summary>
    SavedBoolProperty First { get; }

    /// <summary>Fires after every spin that is counted.</summary>
    Signal OnChangEvent { get; }

    /// <summary>Makes every spin win the jackpot.</summary>
    bool TestBox { get; set; }

    /// <summary>The slice of the running spin: drawn and owed, not yet paid.</summary>
    int? Drawn { get; }

    int GetFreeCount();
    int GetAdCount();
    bool ConsumeFree();

    /// <summary>Counts a spin that the caller has paid for.</summary>
    bool ConsumeGold();
    bool ConsumeAd();

    /// <summary>The gold price of the next spin.</summary>
    int GetConstGold();

    /// <summary>
    /// Takes the price of a spin and draws the slice that it wins, which is owed from this frame on, so that a crash before the stop
    /// pays it at the next start. Refused, with nothing taken, while a drawn slice waits to be paid or when the price cannot be
    /// paid: the answer is the slice, or null.
    /// </summary>
    int? Spin(SpinPrice price);

    /// <summary>
    /// Pays the slice drawn and settles it in the same frame: a currency flies from <paramref name="from"/>, a skin is the first
    /// locked one, unlocked at once. The answer is what was paid, or null when nothing waited.
    /// </summary>
    WheelPrize? Pay(Vector2 from);
}

/// <inheritdoc cref="IGameTurntableSystem"/>
public sealed class GameTurntableSystem : AbstractSystem, IGameTurntableSystem
{
    /// <summary>The price of the day's first, second, ... spin for gold.</summary>
    private static readonly int[] mGoldConst = [5000, 6000, 7200, 8640, 10368];

    public CommonRefresh LoginTimes { get; } = new("LoginTimes", 1);
    public CommonRefresh VipTimes { get; } = new("VipTimes", 1);
    public CommonRefresh AdTimes { get; } = new("AdTimes", 1);
    public CommonRefresh TurntableTimes { get; } = new("TurntableTimes", 0);
    public Signal OnChangEvent { get; } = new();
    public SavedBoolProperty First { get; } = new("FirstTurntable", true);
    public bool TestBox { get; set; }
    public int? Drawn { get; private set; }

    private static TurntableReward[] Rewards => ConfigKit.TurntableRewardConfig.TurntableRewards;

    private bool IsVip => this.GetModel<IGlobalModel>().VipState.Value;

    private IDecorationModel Skins => this.GetModel<IDecorationModel>();

    public int GetFreeCount() => LoginTimes.NowValue.Value + (IsVip ? VipTimes.NowValue.Value : 0);

    public int GetAdCount() => AdTimes.NowValue.Value;

    public bool ConsumeFree() => Spend(LoginTimes) || (IsVip && Spend(VipTimes));

    public bool ConsumeAd() => Spend(AdTimes);

    public bool ConsumeGold()
    {
        TurntableTimes.AddTotal();
        OnChangEvent.Trigger();
        return true;
    }

    public int GetConstGold() => mGoldConst[Math.Min(TurntableTimes.TotalCount.Value, mGoldConst.Length - 1)];

    public int? Spin(SpinPrice price)
    {
        if (Drawn != null || !Charge(price))
            return null;

        var slice = Draw();
        Drawn = slice;
        if (CurrencyOf(Rewards[slice].RewardType) is { } currency)
            OwedRewards.Add(currency, Rewards[slice].RewardNum);
        else if (Rewards[slice].RewardType == TurntableType.SkinBox)
            OwedRewards.AddSkin();
        return slice;
    }

    public WheelPrize? Pay(Vector2 from)
    {
        if (Drawn is not { } slice)
            return null;

        Drawn = null;
        var reward = Rewards[slice];
        Log.Info($"index:{reward.name} type:{reward.RewardType}");
        if (CurrencyOf(reward.RewardType) is { } currency)
        {
            // What flies is owed again until it lands, so the account goes down and up in this frame.
            OwedRewards.Remove(currency, reward.RewardNum);
            Outcome.Raise(new Outcome.Earned(currency, reward.RewardNum, from));
        }
        else if (reward.RewardType == TurntableType.SkinBox)
        {
            OwedRewards.RemoveSkin();
            return new WheelPrize(slice, UnlockSkin());
        }

        return new WheelPrize(slice, null);
    }

    private static Currency? CurrencyOf(TurntableType type) => type switch
    {
        TurntableType.Star => Currency.Star,
        TurntableType.Diamond => Currency.Diamond,
        TurntableType.AdSkip => Currency.AdSkip,
        TurntableType.Gold => Currency.Gold,
        TurntableType.Energy => Currency.Energy,
        _ => null,
    };

    private bool Charge(SpinPrice price) => price switch
    {
        SpinPrice.Free => ConsumeFree(),
        SpinPrice.Ad => ConsumeAd(),
        SpinPrice.Gold => this.SendCommand(new AddGoldCommand(-GetConstGold())) && ConsumeGold(),
        _ => throw new ArgumentOutOfRangeException(nameof(price), price, null),
    };

    private int Draw()
    {
        var slice = WheelDraw.Pick(Rewards, RandomKit.GetRandomFloat(0, 1), withoutJackpot: Skins.GetLockSkin().Skin != null);
        if (!TestBox && !First.Value)
            return slice;

        First.Value = false;
        return WheelDraw.Jackpot;
    }

    private (string Decoration, string Skin)? UnlockSkin()
    {
        if (Skins.GetLockSkin() is not (var decoration, { } skin))
            return null;

        Skins.UnlockDecoration(decoration, skin.skinName, isNew: true);
        Log.Info("随机到皮肤:" + skin.skinName);
        return (decoration, skin.skinName);
    }

    private bool Spend(CommonRefresh spins)
    {
        if (spins.NowValue.Value == 0)
            return false;
        spins.Consume();
        OnChangEvent.Trigger();
        return true;
    }
}
