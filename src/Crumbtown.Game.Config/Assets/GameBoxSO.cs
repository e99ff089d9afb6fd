namespace Crumbtown.Game.Config;

/// <summary>The production boxes that the town unlocks.</summary>
public sealed record GameBoxSO(GameCollectConfig[] GameCollectConfigs);

/// <summary>A box that unlocks when the share <paramref name="UnlockPro"/> of a block is built.</summary>
public sealed record GameCollectConfig(
    [property: Refers(Target.Item)] int PropId,
    [property: Refers(Target.Sprite)] string Icon,
    [property: Refers(Target.Block)] int UnlockBlockId,
    float UnlockPro)
{
    /// <summary>How many of the block's decorations open the box.</summary>
    public int DecorationsNeeded(int total) => (int)MathF.Ceiling(UnlockPro * total);
}
