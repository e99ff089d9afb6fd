namespace Crumbtown.Game.Windows.Settings;

/// <summary>Where the game points outside itself, from data/Publisher.json.</summary>
public sealed record PublisherSettings(string SocialPageUrl, string AppPackage)
{
    public static PublisherSettings Load() => Json.Read<PublisherSettings>(App.Current.Content.ReadText("data/Publisher.json"));
}
