namespace Crumbtown.Game.TapBuild.Records;

/// <summary>How far one board has been opened.</summary>
public sealed class LevelData
{
    /// <summary>The opened clouds, the newest last.</summary>
    public List<int> cloudIndexList = [];

    public List<int> GridIndexList = [];
    public int Experience;
    public int Level = 1;
}
