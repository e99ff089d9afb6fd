namespace Crumbtown.Game.TapBuild.Records;

/// <summary>Checks the saved progress of a collector, whether it stands on the board or lies in the bag.</summary>
internal static class CollectProgress
{
    /// <summary>Resets counts and a position that cannot be. False when the requirements themselves are beyond repair.</summary>
    public static bool Repair(int[]? collectProp, ref int[] collectNum, ref int collectIndex)
    {
        if (collectProp is null || collectProp.Any(id => PropKind.Of(id) is null))
            return false;

        var saved = collectNum ?? [];
        collectNum = [.. collectProp.Select((_, i) => saved.ElementAtOrDefault(i).AsCount())];
        collectIndex = collectIndex.Within(0, collectProp.Length - 1);
        return true;
    }
}
