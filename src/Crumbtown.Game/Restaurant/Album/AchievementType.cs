namespace Crumbtown.Game.Restaurant.Album;

/// <summary>The tabs of the album.</summary>
public enum AchievementType
{
    NpcHead,
    Decoration,
    Food,
    GameBg,
}
