namespace Crumbtown.Game.Restaurant.Album;

/// <summary>The argument of the album: the tab to show, and the row of foods to scroll to.</summary>
public sealed record UIAchievementPanelData(AchievementType SelectIndex = default, int ItemIndex = 0);
