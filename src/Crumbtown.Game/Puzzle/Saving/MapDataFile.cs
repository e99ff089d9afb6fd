using Crumbtown.Game.Framework.Utilities;
using PuzzleGame;

namespace Crumbtown.Game.Puzzle.Saving;

/// <summary>The puzzle's save file. Trouble with it is logged, and play goes on.</summary>
public static class MapDataFile
{
    public static string Location => Path.Combine(App.Current.Host.DataFolder, GameDefine.MapDataName);

    /// <summary>Writes beside the file and then renames, so that a crash leaves the old board or the new one.</summary>
    public static void Save(MapData data) => Attempt(() =>
    {
        var unfinished = Location + ".tmp";
        File.WriteAllBytes(unfinished, MapDataWriter.Write(data));
        File.Move(unfinished, Location, overwrite: true);
    });

    /// <summary>The saved board; a damaged file counts as none.</summary>
    public static MapData? Load(int colours)
    {
        if (!File.Exists(Location))
        {
            LauncherLog.Error($"找不到保存文件  {Location}");
            return null;
        }

        MapData? data = null;
        Attempt(() => data = MapDataReader.Read(File.ReadAllBytes(Location), colours));
        if (data == null)
            Log.Warning($"{GameDefine.MapDataName} cannot be read; the puzzle starts afresh.");
        return data;
    }

    public static void Delete() => Attempt(() => File.Delete(Location));

    private static void Attempt(Action access)
    {
        try
        {
            access();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{GameDefine.MapDataName}: {fault.Message}");
        }
    }
}
