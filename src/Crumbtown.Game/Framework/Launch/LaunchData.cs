using Crumbtown.Game.Config;
using Crumbtown.Game.TapBuild.Clouds;
using Crumbtown.Game.Windows.Settings;

namespace Crumbtown.Game.Framework.Launch;

/// <summary>The data files that the launch reads beside the tables.</summary>
internal static class LaunchData
{
    /// <summary>Also tries those that a scene or window reads for itself, so that damage stops the launch and not the play.</summary>
    /// <exception cref="DamagedFileException">One of them is missing or damaged.</exception>
    public static void Load()
    {
        ConfigKit.LoadDatabase();
        Puzzle.ConfigKit.LoadDatabase();
        DataFile.Asset<BoardAreaSO>();
        Links.Load();
        RedeemCodes.Load();
    }
}
