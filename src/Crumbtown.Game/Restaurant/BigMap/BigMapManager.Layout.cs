/*
 * Builds the island scene: the map, two buildings, a title, a sign and a way home, with the effect
 * panel beside the canvas. The bakery, its sign and the home tile carry a BigMapBuilding with the
 * default shop; the seaside bakery is only a picture. The sign's height is worked out from the
 * bakery: if that is 400 high with its pivot at 0.2, its top is 320 above -840, and 24 more puts
 * the sign at -496.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Audio;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Effects;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Restaurant.BigMap;

public sealed partial class BigMapManager
{
    /// <summary>
    /// A sprite 400 wide is drawn 300 wide.
    /// </summary>
    private const float BuildingScale = 0.75f;

    // Only the bakery has a shop in the home scene, so everything that can be clicked leads there.
    public static Node Layout() => new Node(nameof(BigMapManager))
        .With(new BigMapManager(), new RestaurantAudio { AudioBgClips = [RestaurantAudio.Music.Clip()] })
        .Holding(
            Canvas.OnScreen("Island").Holding(
                Picture(SpriteKey.City.Map),
                Building(SpriteKey.City.SeasideBakery).At(Anchor.TopLeft, 720, -1400),
                Pressable("Bakery", Building(SpriteKey.City.Bakery).Pivoted(Anchor.Center)).As(out var bakery)
                    .Pivoted(Sprite.Get(SpriteKey.City.Bakery).Pivot).At(Anchor.TopLeft, 380, -840).With(new BigMapBuilding()),
                Ribbon(TextId.BigMapTitle).Dock(Anchor.Top, 0, 50),
                new Node("Sign", Pressable("Btn_Bakery", Sign()).Pivoted(Anchor.Bottom).With(new BigMapBuilding()))
                    .At(Anchor.TopLeft, 380, -840 + bakery.Height * (1 - bakery.Pivot.Y) + 24).Playing(Clips.Bob),
                Tile("Btn_Back", SpriteKey.Icons.Home, TextId.BigMapHome).Dock(Anchor.BottomLeft, 26, Metrics.BannerHeight + 70)
                    .With(new BigMapBuilding())),
            GameEffectPanel.Create());

    private static Node Building(string key)
    {
        // The sprite's own pivot is kept, so a position given with At is where that point of the
        // building stands.
        var sprite = Sprite.Get(key);
        return Picture(key, sprite.Size.X * BuildingScale, sprite.Size.Y * BuildingScale).Pivoted(sprite.Pivot);
    }

    private static Node Sign() =>
        Bubble(420, 110, Row(10, Picture(SpriteKey.People.Guide.Head, 84), Caption(TextId.BigMapBakery,
            280).Snug())).Pivoted(Anchor.Center);
}
