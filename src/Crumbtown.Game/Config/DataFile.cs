namespace Crumbtown.Game.Config;

/// <summary>Reads the JSON files of the content's data folder.</summary>
internal static class DataFile
{
    /// <summary>The designer-made asset of that type.</summary>
    public static T Asset<T>() => Read(DesignerAsset.PathOf<T>(), DesignerAsset.Parse<T>);

    /// <summary>A file of settings, by its name without folder or extension.</summary>
    public static T Settings<T>(string name) => Read($"data/{name}.json", Json.Read<T>);

    private static T Read<T>(string path, Func<string, T> parse) =>
        DamagedFileException.Guard(path, file => parse(App.Current.Content.ReadText(file)));
}
