/*
 * Guards sprite lookups by a load flag: TapBuildAltasSystem sets IsLoadFinish in a delayed
 * callback, then broadcasts so that items fetch their pictures again.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.TapBuild.Workers;

namespace Crumbtown.Game.TapBuild.Items;

/// <summary>A requested atlas. Its sprites are named by their keys, except the two sacks.</summary>
public sealed record LoadSpriteAtlas(string SpriteName)
{
    public const string SmallSack = "sack01";
    public const string GrandSack = "sack02";

    public bool IsLoadFinish { get; set; }

    /// <summary>
    /// Any level but the basic one gives the grand sack.
    /// </summary>
    public static string SackOf(int level) => level == DailyMiniCtr.BasicStackLevel ? SmallSack : GrandSack;

    public static string KeyOf(string name) => name switch
    {
        SmallSack => SpriteKey.Items._190111,
        GrandSack => SpriteKey.Board.SackGrand,
        _ => name,
    };

    /// <summary>
    /// Null until loaded, which makes SetSprite keep the image's present sprite.
    /// </summary>
    public Sprite? GetSprite(string name) => IsLoadFinish ? Sprite.Get(KeyOf(name)) : null;
}
