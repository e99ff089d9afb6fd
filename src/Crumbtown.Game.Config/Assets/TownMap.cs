namespace Crumbtown.Game.Config;

/// <summary>Where everything in the town stands. Places are in tiles; heights and the camera's values are in world units.</summary>
public sealed record TownMap(
    Vector2 Tile,
    TownCamera Camera,
    string[] Backgrounds,
    string ClosedBox,
    string Waiting,
    TownKeepers Keepers,
    TownBlock[] Blocks,
    TownWall[] Walls,
    TownSprite[] Ground,
    TownSprite[] Scenery)
{
    /// <summary>The world point of a place, whose x runs down to the right and whose y runs down to the left.</summary>
    public Vector2 ToWorld(Vector2 place) => new Vector2(place.X - place.Y, -place.X - place.Y) * Tile;
}

/// <summary>The first view, the limits of the zoom, and the corners that the view stays within.</summary>
public sealed record TownCamera(Vector2 Start, float Size, float MinSize, float MaxSize, Vector2 Min, Vector2 Max);

/// <summary>Where the two shop keepers stand.</summary>
public sealed record TownKeepers(Vector2 Man, Vector2 Woman, float BubbleHeight);

/// <summary>One block. Its places count from <paramref name="Origin"/>, the far corner.</summary>
public sealed record TownBlock(
    int Id,
    Vector2 Origin,
    string Room,
    string Locked,
    Vector2 Centre,
    Vector2[] PropBoxes,
    TownBox[] Boxes,
    Vector2[] Slots,
    Vector2[] Path);

/// <summary>A decoration and the closed box that stands in its place until it is bought.</summary>
public sealed record TownBox(string Decoration, Vector2 At, float BubbleHeight);

/// <summary>One variant of the wall, drawn at the origin of each of its blocks.</summary>
public sealed record TownWall(string Sprite, int[] Blocks);

/// <summary>A sprite at a place.</summary>
public sealed record TownSprite(string Sprite, Vector2 At);
