namespace Crumbtown.Game.TapBuildWindows.Unlocks;

/// <summary>The argument of the window that tells how a production box is unlocked, or presents it once it is.</summary>
public sealed record UIGamePropBlockInfoData(int PropId, int ShowType)
{
    public const int UnlockView = 0;
    public const int GetView = 1;
}
