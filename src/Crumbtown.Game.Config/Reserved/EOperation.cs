namespace Crumbtown.Game.Config;

/// <summary>What a message box's button does.</summary>
public enum EOperation
{
    LOGOUT,
    RESTART,
}
