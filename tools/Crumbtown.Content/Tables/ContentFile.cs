namespace Crumbtown.Content.Tables;

/// <summary>Reads the files that the content folder must have.</summary>
internal static class ContentFile
{
    public static string Read(string contentFolder, string file)
    {
        var path = Path.Combine(contentFolder, file);
        return File.Exists(path) ? File.ReadAllText(path) : throw new ContentException($"{file}: the file is missing");
    }
}
