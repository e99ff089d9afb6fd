namespace Crumbtown.Game.Restaurant.Backgrounds;

/// <summary>A background, by the block that grants it. Its <paramref name="State"/> is 1 once it is owned.</summary>
public sealed record GameBgData(int BlockId, SavedIntProperty State)
{
    public const int Locked = 0;
    public const int Unlocked = 1;
}
