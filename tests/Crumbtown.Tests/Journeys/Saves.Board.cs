using Crumbtown.Game.State.Collection;
using Crumbtown.Game.TapBuild.Records;

namespace Crumbtown.Tests.Journeys;

// What stands on the board.
public sealed partial record Saves
{
    private const string BoardKey = "TapBuild_shop0_level1_";

    /// <summary>The tutorial and its two late lessons are done, and the two first clouds are open and bare.</summary>
    public static Saves OnBoard => InRestaurant
        .With("TapBuild_FirstAutoData", 0).With(GameDefine.TapBuild_IsFirstOpenTask, 0).With("TapBuild_FirstAutoFinishData", 1);

    /// <summary>
    /// Eight clouds are open and the ninth is near; there are foods of every level. Its six orders come when the board loads.
    /// </summary>
    public static Saves LateBoard => (OnBoard with { AdsOff = true }).WithClouds(open: 8, level: 7, experience: 700)
        .WithUnlocked(190103, 190104, 110301, 110401, 110102, 110103, 110104, 110105, 110202, 110203, 110302)
        .WithFoods((7, 110101, 0), (8, 110101, 3), (9, 110102, 0), (10, 110102, 2), (13, 110201, 0), (14, 110203, 0), (15, 110105, 0),
            (16, 110301, 0), (19, 110303, 0), (22, 110401, 0), (28, 110104, 0))
        .WithFoods([.. new[] { 12, 20, 21, 23, 35, 39 }.Select(cell => (cell, GameDefine.TaskPropId, 0))]);

    /// <summary>Opens the first clouds; from level 2 on, a level lets the cloud of the same number wait for its tap.</summary>
    public Saves WithClouds(int open, int level, int experience = 0)
    {
        int[] corners = [7, 9, 11, 19, 21, 23, 33, 35, 31, 43, 45, 47];
        var record = new LevelData
        {
            cloudIndexList = [.. Enumerable.Range(0, open)],
            GridIndexList = [.. corners.Take(open).SelectMany(cell => new[] { cell, cell + 1, cell + 6, cell + 7 })],
            Level = level,
            Experience = experience,
        };
        return (this with { CloudIndex = open - 1 }).With(BoardKey + "_Data_Level", Json.Write(record))
            .With(GameDefine.TaskState, open > 2 ? 1 : 0);
    }

    /// <summary>Unlocks foods or boxes in the collection book, with their presentation seen.</summary>
    public Saves WithUnlocked(params int[] ids) => ids.Aggregate(this, (save, id) =>
        save.With($"GameCollectModel_State_{id}", (int)Enum_CollectState.Unlock).With($"GameCollectModel_ShowOnce_{id}", 0));

    public Saves WithFoods(params (int Cell, int Id, int Gathered)[] foods) => WithRecords<TapBuildCollectPropDataList, TapBuildCollectPropData>(
        "Data_PropData",
        foods.Select(food => new TapBuildCollectPropData
        {
            GridId = [food.Cell],
            PropId = food.Id,
            TaskIndex = CollectPropDataCtr.NoTask,
            CollectProp = [food.Id],
            CollectNum = [food.Gathered],
        }));

    /// <summary>Puts a box or sack into a slot (1 to 6) or on a cell.</summary>
    public Saves WithBox(int place, int id, params int[] contents) =>
        WithRecords<TapBuildBoxDataList, TapBuildBoxData>(
            "Data_BoxData", [new() { GridId = [place], PropId = id, PropList = [.. contents] }]);

    private Saves WithRecords<TList, TRecord>(string name, IEnumerable<TRecord> records)
        where TList : PropRecordList<TRecord>, new()
        where TRecord : TapBuildBaseData => With(() =>
    {
        var list = SavedRecord.Load<TList>(BoardKey + name) ?? new();
        foreach (var record in records)
        {
            record.DataIndex = 100 + list.PropDataList.Count;
            list.PropDataList.Add(record);
        }

        SavedRecord.Save(BoardKey + name, list);
    });
}
