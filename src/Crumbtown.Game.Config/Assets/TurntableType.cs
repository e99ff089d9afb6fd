namespace Crumbtown.Game.Config;

/// <summary>What a slice of the lucky wheel pays.</summary>
public enum TurntableType
{
    None,
    Star,
    Diamond,
    AdSkip,
    Gold,
    Energy,
    SkinBox,
}
