namespace Crumbtown.Game.Restaurant.Skins;

/// <summary>The argument of the skin window: a block's number, from 1, and its label.</summary>
public sealed record UIDecorationSkinPanelData(int BlockId, string BlockName);
