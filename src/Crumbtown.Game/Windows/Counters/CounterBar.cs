using Crumbtown.Game.State.Effects;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Windows.Counters;

/// <summary>The ready-made counters, which wire themselves.</summary>
public static class CounterBar
{
    /// <summary>Stars, diamonds, gold and energy along the top of the screen.</summary>
    public static Node Create() => Of(Coin(CoinType.Star), Coin(CoinType.Diamond), Coin(CoinType.Gold), Energy());

    /// <summary>A choice of counters along the top of the screen.</summary>
    public static Node Of(params ReadOnlySpan<Node> counters) =>
        Row(20, counters).Named("Counters").At(Anchor.Top, 0, -Metrics.CounterBarHeight / 2);

    /// <summary>A counter named like "DiamondCounter"; <paramref name="isTarget"/> makes rewards fly to it.</summary>
    public static Node Coin(CoinType type, bool isTarget = true)
    {
        var node = Body(UICoin.CurrencyOf(type), out var text, out var icon);
        return node.With(new UICoin(type) { Bg = node.Get<Button>(), Text = text, Icon = icon, IsRegisterPos = isTarget });
    }

    /// <inheritdoc cref="Coin"/>
    public static Node Energy(bool isTarget = true)
    {
        var node = Body(Currency.Energy, out var text, out var icon);
        var time = node.AddChild(Outlined(width: 140, size: Metrics.SmallText).Named("Time").Counting().At(30, -50)).Get<CountdownLabel>();
        return node.With(new UIEnergy { Bg = node.Get<Button>(), Text = text, Icon = icon, EneryTimeTxt = time, IsRegisterPos = isTarget });
    }

    private static Node Body(Currency currency, out Label text, out Node icon)
    {
        var face = Counter(currency.SpriteKey(), "Icon", "Amount");
        (text, icon) = (face["Amount"].Get<Label>(), face["Icon"]);
        return Pressable($"{currency}Counter", face);
    }
}
