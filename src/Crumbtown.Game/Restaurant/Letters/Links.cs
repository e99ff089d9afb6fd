namespace Crumbtown.Game.Restaurant.Letters;

/// <summary>The web addresses of data/Links.json; an empty one leads nowhere.</summary>
public sealed record Links(string SocialPage)
{
    public static Links Load() => Json.Read<Links>(App.Current.Content.ReadText("data/Links.json"));
}
