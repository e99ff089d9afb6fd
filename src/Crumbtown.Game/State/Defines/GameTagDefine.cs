/*
 * Holds node tags as constants, so that code that sets a tag and code that compares it share one
 * spelling.
 */
namespace Crumbtown.Game.State.Defines;

/// <summary>Tags of scene nodes.</summary>
public static class GameTagDefine
{
    public const string DropBoundary = "DropBoundary";
    public const string DecorationArea = "DecorationArea";
    public const string DecWindow = "DecWindow";
    public const string DecCarpet = "DecCarpet";
    public const string Decoration = "Decoration";
    public const string Floor = "Floor";
    public const string Wallpaper = "Wallpaper";
}
