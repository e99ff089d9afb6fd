namespace Crumbtown.Game.Restaurant.Skins;

/// <summary>The argument of the window that shows a skin just won.</summary>
public sealed record UISkinUnlockPanelData(string DecorationName, string SkinName);
