namespace Crumbtown.Game.Config;

/// <summary>A grade of quality.</summary>
public enum ETestQuality
{
    A = 1,
    B,
    C,
    D,
}
