/*
 * Builds the factory's node and the templates that CreatPopObject looks up by type. Each template
 * is a function, so a pool can call it whenever it needs another node; the prop box's is called
 * for every request, as that type bypasses the pools.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Restaurant.PropBoxes;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Restaurant.Bubbles;

public sealed partial class PopFactory
{
    public static Node Layout() => new Node(nameof(PopFactory)).With(new PopFactory
    {
        Templates = new Dictionary<PopType, Func<Node>>
        {
            [PopType.Unlock] = PriceBubble,
            [PopType.Message] = MessagePop.Layout,
            [PopType.Recover] = RewardBubble,
            [PopType.PropBox] = () => PropBox.Layout(ConfigKit.GameBoxConfig.GameCollectConfigs[0], Vector2.Zero, []),
        },
    });

    /// <summary>
    /// Tappable gives the click event the bubble index, so PriceIndex has to be set after it. The
    /// star amount's label is captured for UnlockPop to write the price into.
    /// </summary>
    private static Node PriceBubble() => WorldBubble
        .Tappable(nameof(UnlockPop), 206, 100, Amount(SpriteKey.Ui.Star, size: Metrics.ButtonText, maxWidth: 104).As(out var price))
        .Set<EmptyClickEvent>(target => target.ResponseIndex = EmptyClickEvent.PriceIndex)
        .As(out var bubble)
        .With(new UnlockPop { PriceLabel = price.InChildren<Label>()!, Event = bubble.Get<EmptyClickEvent>() });

    // Drawn large, because its carrier shows it at a reduced scale.
    private static Node RewardBubble() => WorldBubble.Tappable("RecoverPop", 190, 170, Picture(SpriteKey.Ui.Energy,
        130).Playing(Clips.Wiggle));
}
