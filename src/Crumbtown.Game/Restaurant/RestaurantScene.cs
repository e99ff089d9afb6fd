/*
 * Assembles the node tree of the home scene from the town map. Shop and bubble factory are laid
 * out first, because the manager takes their components when it is created. The manager, the touch
 * component and the audio then share the root node, and everything visible hangs below it.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Audio;
using Crumbtown.Game.Framework.Touch;
using Crumbtown.Game.Restaurant.Backgrounds;
using Crumbtown.Game.Restaurant.Bubbles;
using Crumbtown.Game.Restaurant.Cameras;
using Crumbtown.Game.Restaurant.City;
using Crumbtown.Game.Restaurant.Hud;
using Crumbtown.Game.Restaurant.Shops;
using Crumbtown.Game.Restaurant.Skins;
using Crumbtown.Game.Windows.Effects;

namespace Crumbtown.Game.Restaurant;

/// <summary>The home scene, built from the town map.</summary>
public static class RestaurantScene
{
    public static Node Build()
    {
        var map = ConfigKit.TownMap;
        // One instance serves the manager, the camera and the root node, so they all see the same
        // touch state.
        var touch = new ScreenTouch();
        var bakery = Bakery.Layout(map);
        var pops = PopFactory.Layout();
        var manager = new RestaurantGameManager
        {
            Touch = touch,
            ShopBases = [bakery.Get<ShopBase>()],
            Resouse = pops.Get<PopFactory>(),
            Audio = new RestaurantAudio
            {
                AudioBgClips = [RestaurantAudio.Music.Clip()],
                AudioClips = [SoundName.Unlock.Clip()]
            },
        };

        // The children are built in the order written, so the camera must stay ahead of the guide,
        // which takes the variable set there. Ground pieces get rising orders, the third one
        // Ground + 2, while scenery shares a single order.
        var scene = new Node(nameof(RestaurantGameManager)).With(manager, touch, manager.Audio).Holding(
            CameraControl.Layout(map.Camera, touch).As(out var camera),
            Background(map),
            new Node("Ground", [.. map.Ground.Select((flat, i) => Placed(map, flat, TownOrder.Ground + i))]),
            new Node("Scenery", [.. map.Scenery.Select(thing => Placed(map, thing, TownOrder.Standing))]),
            bakery,
            ShopEarnMoney.Layout(map),
            pops,
            RestaurantGuide.Layout(map, camera),
            GameEffectPanel.Create());
        return GameDefine.GameTest ? scene.With(new SkinTest()) : scene;
    }

    private static Node Placed(TownMap map, TownSprite thing, int order) =>
        SpriteRenderer.Of(thing.Sprite, order).At(map.ToWorld(thing.At));

    private static Node Background(TownMap map)
    {
        // A margin of 1 is added to the camera's bounds, so the tiled land does not stop right at
        // their edge.
        var land = new Rect(map.Camera.Min, map.Camera.Max).Inflate(1);
        return new Node(nameof(GameBg)).At(land.Center).Sized(land.Width, land.Height).With(
            new SpriteRenderer { Tiled = true, Order = TownOrder.Background },
            new GameBg { BgImageGroups = [.. map.Backgrounds.Select(key => new GameBgGroup([Sprite.Get(key)]))] });
    }
}
