/*
 * Builds the shop keeper's node: two hidden figures, one of which OnStart shows, and a tappable
 * gold bubble. The bubble starts as the figures' sibling, and OnStart moves it below the chosen
 * one, so its position is an offset from that keeper.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Restaurant.Bubbles;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Restaurant.City;

public sealed partial class ShopEarnMoney
{
    public static Node Layout(TownMap map)
    {
        var text = Caption(width: 230, size: Metrics.ButtonText);
        var bubble = WorldBubble.Tappable(nameof(ShowGoldInfo), 250, 100, text).At(0, map.Keepers.BubbleHeight);
        // Added to the bubble's own node, so hiding or moving ShowGoldInfo.Node hides or moves the
        // whole bubble.
        var info = bubble.Add(new ShowGoldInfo { Message = bubble.Get<EmptyClickEvent>(), TxtMessage = text.Get<Label>() });
        return new Node(nameof(ShopEarnMoney),
                Keeper("people/keeper0").At(map.ToWorld(map.Keepers.Man)).As(out var man),
                Keeper("people/keeper1").At(map.ToWorld(map.Keepers.Woman)).As(out var woman),
                bubble)
            .With(new ShopEarnMoney { Man = man, Women = woman, ShowGoldInfo = info });
    }

    private static Node Keeper(string folder)
    {
        Sprite[] frames = [Sprite.Get($"{folder}/idle0"), Sprite.Get($"{folder}/idle1")];
        // Shows the first frame while t is below 0.5, then the second.
        var idle = new Clip("Idle", 1.4f, (figure, t) => figure.Get<SpriteRenderer>().Sprite = frames[t < 0.5f ? 0 : 1]);
        return new Node("Keeper", SpriteRenderer.Of(frames[0].Key, TownOrder.Standing).Playing(idle)).Hidden();
    }
}
