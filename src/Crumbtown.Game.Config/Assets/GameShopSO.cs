namespace Crumbtown.Game.Config;

/// <summary>The levels of the city.</summary>
public sealed record GameShopSO(GameShopConfig[] GameCityConfigs);

/// <summary>One city level, which earns <paramref name="EarnGold"/> an hour.</summary>
public sealed record GameShopConfig(
    int Id,
    [property: Refers(Target.Sprite)] string Icon,
    [property: Refers(Target.Block)] int UnlockBlockId,
    int EarnGold,
    [property: Refers(Target.Text)] int Name);
