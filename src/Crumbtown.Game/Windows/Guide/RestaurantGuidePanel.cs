namespace Crumbtown.Game.Windows.Guide;

/// <summary>A guide panel of the restaurant that has neither widgets nor behaviour.</summary>
public sealed class RestaurantGuidePanel;
