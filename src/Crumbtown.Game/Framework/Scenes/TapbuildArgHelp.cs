namespace Crumbtown.Game.Framework.Scenes;

/// <summary>The arguments of the latest visit to the board: the blocks and, in step with them, the boxes that wait to be bought.</summary>
public static class TapbuildArgHelp
{
    private static readonly PerRun<List<int>> Areas = new(() => []);
    private static readonly PerRun<List<int>> Boxes = new(() => []);

    public static IReadOnlyList<int> AreaIds => Areas.Value;

    public static IReadOnlyList<int> BoxIds => Boxes.Value;

    public static void AddSceneArg(int areaId, int boxId)
    {
        Areas.Value.Add(areaId);
        Boxes.Value.Add(boxId);
    }

    public static void Clear()
    {
        Areas.Value.Clear();
        Boxes.Value.Clear();
    }
}
