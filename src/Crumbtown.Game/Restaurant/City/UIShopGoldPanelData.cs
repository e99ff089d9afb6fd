namespace Crumbtown.Game.Restaurant.City;

/// <summary>The argument of <see cref="UIShopGoldPanel"/>: the gold that waits.</summary>
public sealed record UIShopGoldPanelData(int Gold);
