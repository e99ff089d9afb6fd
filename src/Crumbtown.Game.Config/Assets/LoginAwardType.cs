namespace Crumbtown.Game.Config;

/// <summary>What a day of the login track pays.</summary>
public enum LoginAwardType
{
    Diamond,
    Energy,
    AdSkip,
}
