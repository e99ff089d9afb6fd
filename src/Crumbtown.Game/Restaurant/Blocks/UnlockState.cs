namespace Crumbtown.Game.Restaurant.Blocks;

/// <summary>How a view of the town stands.</summary>
public enum UnlockState
{
    Locked,
    Unlocked,
    Wait,
    Visible,
}
