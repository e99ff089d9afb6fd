namespace Crumbtown.Game.TapBuild.Records;

/// <summary>The prefix that keeps the records of one board apart from those of another.</summary>
public static class TapBuildArea
{
    public static string Current => Prefix(GameGlobalEntry.GameGlobalData.CurrentShopType, GameGlobalEntry.GameGlobalData.CurrentLevel);

    public static string Prefix(int shop, int level) => FormattableString.Invariant($"shop{shop}_level{level}_");

    internal static string Key(string area, string name) => $"TapBuild_{area}{name}";
}
