namespace Crumbtown.Game.Restaurant.Backgrounds;

/// <summary>The argument of the window that presents the background won with a block.</summary>
public sealed record UIGameBgUnlockPanelData(int BlockId);
