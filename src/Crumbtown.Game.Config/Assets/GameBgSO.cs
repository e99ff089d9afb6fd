namespace Crumbtown.Game.Config;

/// <summary>The backgrounds of the town.</summary>
public sealed record GameBgSO(GameBgConfig[] GameBgConfigs);

/// <summary>A background's card and the block that grants it.</summary>
public sealed record GameBgConfig(
    [property: Refers(Target.Sprite)] string Icon,
    [property: Refers(Target.Block)] int UnlockBlockId);
