using Crumbtown.Game.Config;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Restaurant.Hud;

/// <summary>The places and widgets of the heads-up window that the guide shows before the window is there.</summary>
public static class HudParts
{
    public const float Margin = 26;

    /// <summary>The height of the bottom row's foot.</summary>
    public const float Foot = Metrics.BannerHeight + 30;

    /// <summary>Where the tiles above the lowest row begin.</summary>
    public const float UpperFoot = Foot + 206;

    /// <summary>How far below the top the columns of buttons begin.</summary>
    public const float Head = Metrics.CounterBarHeight + 20;

    public static Node BakeButton(string name) =>
        ToneButton(name, Tone.Green, TextId.Bake, SpriteKey.Icons.Bake, width: 406, height: 180).Dock(Anchor.BottomRight, Margin,
            Foot - 10);

    /// <summary>Where the guide lives once the guide is over.</summary>
    public static Node MoreButton(string name) =>
        Tile(name, SpriteKey.People.Guide.Head, TextId.More).At(Anchor.BottomRight, -Margin - (Metrics.TileSize / 2), UpperFoot + 73);
}
