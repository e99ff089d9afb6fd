namespace Crumbtown.Game.Config;

/// <summary>The social page and the store package of data/Links.json; an empty address leads nowhere.</summary>
public sealed record Links(string SocialPage, string AppPackage)
{
    public static Links Load() => DataFile.Settings<Links>("Links");
}
