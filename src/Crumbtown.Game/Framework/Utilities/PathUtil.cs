namespace Crumbtown.Game.Framework.Utilities;

/// <summary>Folders of the application.</summary>
public static class PathUtil
{
    /// <summary>The read-only folder of the built content.</summary>
    public static string AppResPath4Web => App.Current.Content.Root;
}
