namespace Crumbtown.Game.TapBuild.Workers;

/// <summary>The three levels of a worker.</summary>
public enum Enum_MiniLevelType
{
    /// <summary>The speed level, which sets the chance of a burst.</summary>
    Gas,
    Collect,
    Sleep,
}
