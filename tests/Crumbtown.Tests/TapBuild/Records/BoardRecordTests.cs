/*
 * Checks the saved records of boxes, collectors, levels and item timers, mostly at the level of
 * the controllers that own them. Boxes, Collectors and Level each build a new controller that
 * loads from KeyValueStore, so calling them again after a change reads what was saved and not what
 * an earlier instance holds in memory. GameRun.Start has to come first in a test, and damaged text
 * must be written before the controller that reads it is made.
 */
using System.Globalization;
using Crumbtown.Game.TapBuild;
using Crumbtown.Game.TapBuild.Items;
using Crumbtown.Game.TapBuild.Records;
using Crumbtown.Tests.Journeys;
using static Crumbtown.Tests.TapBuild.BoardItems;

namespace Crumbtown.Tests.TapBuild.Records;

public sealed class BoardRecordTests
{
    private const string Area = "shop0_level1_";
    private const string BoxKey = "TapBuild_shop0_level1_Data_BoxData";
    private const string CollectorKey = "TapBuild_shop0_level1_Data_PropData";
    /// <summary>
    /// Unlike the other two keys this one has a double underscore before Data; the saved record is
    /// found only under exactly this spelling.
    /// </summary>
    private const string LevelKey = "TapBuild_shop0_level1__Data_Level";

    [Fact]
    public void RecordsAreSavedInTheirFixedForm()
    {
        using var game = GameRun.Start();
        Boxes().AddBoxData(BreadBox, [3], [Bun, Bun, Croissant]);
        // Only the loading matters here: it writes the default level record that is read below.
        Level();

        // The text is compared whole, so field names, their order and the first index of 100 are
        // all part of the saved format.
        Assert.Equal(
            """{"PropDataList":[{"DataIndex":100,"GridId":[3],"PropId":190101,"TaskIndex":0,"PropList":[110101,110101,110102]}]}""",
            KeyValueStore.GetString(BoxKey, ""));
        Assert.Equal("""{"cloudIndexList":[],"GridIndexList":[],"Experience":0,"Level":1}""", KeyValueStore.GetString(LevelKey, ""));
    }

    [Fact]
    public void PlacedItemsLeaveASpentMarkerAndIndicesAreNeverReused()
    {
        using var game = GameRun.Start();
        var (boxes, collectors) = (Boxes(), Collectors());
        // Index 7 is given by the caller, as for an item placed in advance. Deleting it keeps an
        // emptied record, which tells that the item was used up.
        boxes.DeleteBoxData(boxes.AddBoxData(BreadBox, 7, [17], [Bun]));
        // This box gets the next running index, 100, and its record vanishes on deletion. The 101
        // expected below shows that the number stays taken even across a restart.
        boxes.DeleteBoxData(boxes.AddBoxData(BreadBox, [1], [Bun]));
        collectors.DeletePropData(collectors.AddNewPropData(Bun, 7, [8], [Bun], [0], -1));
        game.Restart();

        Assert.Empty(Assert.Single(Boxes().GetBoxDataList().PropDataList).PropList);
        Assert.Equal(-1, Boxes().BoxSpan(7));
        Assert.Equal(101, Boxes().AddBoxData(BreadBox, [1], [Bun]));
        Assert.Equal(-1, Collectors().GetPropData(7)!.CollectIndex);
        // A spent collector reports -1 as its item and 0 as its progress.
        Assert.Equal((-1, 0), Collectors().GetPropCurrentCollectInfo(7));
    }

    // On a bare board only the highest cloud that the player has opened tells which were open.
    [Theory]
    [InlineData("{\"cloudIndexList\":[0,1,", false)]
    [InlineData("{\"cloudIndexList\":[0,1,", true)]
    [InlineData("{\"cloudIndexList\":null,\"GridIndexList\":null,\"Experience\":0,\"Level\":-1}", false)]
    public void ADamagedLevelRecordHidesNoItemAndKeepsTheCloudsThatTheOtherRecordsTellOf(string damaged, bool isBare)
    {
        var save = isBare ? (Saves.OnBoard with { AdsOff = true }).WithClouds(open: 8, level: 7) : Saves.LateBoard;
        string[] hidden;
        // The undamaged save is played first to learn which items lie under clouds. Its game is
        // disposed before the damaged one starts, so the two do not overlap.
        using (var sound = GameRun.StartOnBoard(save))
            hidden = UnderClouds(sound);

        using var game = GameRun.StartOnBoard(save.With(LevelKey, damaged));
        var level = TapBuildGameManager.DataSystem.GetLevelData();
        // Eight clouds, 0 to 7, and the level must be restored although the level record itself no
        // longer tells them.
        Assert.Equal(Enumerable.Range(0, 8), level.cloudIndexList.Order());
        Assert.Equal(7, level.Level);
        Assert.Equal(hidden, UnderClouds(game));

        // Lists each item on a locked cell by item id and index, sorted, so that two boards can be
        // compared whatever order their items come in.
        static string[] UnderClouds(GameRun game) => [.. game.BoardItems
            .Where(item => !TapBuildGameManager.DataSystem.GridIsUnlock(TapBuildPropHelp.GetGridsIds(item.attachedTargets!)))
            .Select(item => $"{item.ItemId} {item.DataId}").Order()];
    }

    [Fact]
    public void ABoxIsFilledUpAndRestockedWithoutLosingItsLength()
    {
        using var game = GameRun.Start();
        var boxes = Boxes();
        var box = boxes.AddBoxData(BreadBox, [1], [Bun, Croissant]);

        Assert.Equal(box, boxes.AddBoxCapData(box, 4));
        // The box already holds four, so nothing is added and -1 is returned instead of its index.
        Assert.Equal(-1, boxes.AddBoxCapData(box, 4));
        Assert.Equal([Bun, Croissant, Bun, Bun], boxes.GetBoxData(box)!.PropList);

        // The two new foods are padded to the old length of four: 110201, 110301, 110201, 110201.
        // BoxSpan takes the first, which leaves the three expected below.
        boxes.UpdateBoxCapData(box, [110201, 110301]);
        Assert.Equal(110201, boxes.BoxSpan(box));
        Assert.Equal([110301, 110201, 110201], Boxes().GetBoxData(box)!.PropList);
    }

    [Fact]
    public void ACollectorFillsItsRequirementsInTurnAndGivesBackFromTheLast()
    {
        using var game = GameRun.Start();
        var collectors = Collectors();
        var id = collectors.AddNewPropData(Croissant, [7], [Bun, Croissant], [1, 0], 0, -1);

        // The limits are 2 and 3. Bun goes from 1 to its limit of 2, and the surplus is lost: had
        // it carried over, the second call would already complete Croissant with 1 + 2 = 3.
        Assert.Equal((true, false), collectors.PropAddCollect(id, 2, [2, 3]));
        Assert.Equal((false, false), collectors.PropAddCollect(id, 2, [2, 3]));
        // Croissant goes from 2 to its limit of 3. The first value reports a requirement
        // completed, the second that all of them are.
        Assert.Equal((true, true), collectors.PropAddCollect(id, 2, [2, 3]));
        Assert.Equal(5, collectors.GetPropAllCollectNum(id));

        // Taking back 4 of the 5 removes all three Croissants and then one Bun, so Bun is current
        // again with 1 left.
        collectors.PropRemoveCollect(id, 4);
        Assert.Equal((Bun, 1), Collectors().GetPropCurrentCollectInfo(id));
    }

    [Fact]
    public void DeletingByItemReportsAMiss()
    {
        using var game = GameRun.Start();
        var collectors = Collectors();
        var id = collectors.AddNewPropData(Bun, [7], [Bun], [0], 0, -1);

        // A miss returns -1 and leaves the list alone; a hit returns the index of the deleted
        // record.
        Assert.Equal((false, -1), collectors.DeletePropDataByPropId(Croissant));
        Assert.Equal((true, id), collectors.DeletePropDataByPropId(Bun));
        Assert.Empty(Collectors().GetPropList().PropDataList);
    }

    [Fact]
    public void ATimerOutlastsARunInALanguageWithAnotherCalendar()
    {
        using var game = GameRun.Start();
        var box = Boxes().AddBoxData(BreadBox, [1], [Bun]);
        new PropTimerDataCtr().AddPropTimerData(GameDefine.AdBoxPropId, box, 90);

        // The Thai culture counts years by the Buddhist calendar, 543 ahead. A time stamp written
        // or read with the current culture would throw the remaining time off by centuries.
        game.Host.Host = game.Host.Host with { Language = CultureInfo.GetCultureInfo("th") };
        game.Restart();

        Assert.InRange(new PropTimerDataCtr().GetPropTimer(GameDefine.AdBoxPropId, box), 80, 90);
    }

    [Fact]
    public void TheSweepTakesOnlyTheItemWhoseOwnTimeRanOut()
    {
        using var game = GameRun.Start();
        var (boxes, timers) = (Boxes(), new PropTimerDataCtr());
        var box = boxes.AddBoxData(BreadBox, [1], [Bun]);
        var sack = boxes.AddBoxData(GameDefine.MiniSackPropId, [7], [Croissant]);
        // This timer names the advertisement box, but the record with that index is a bread box.
        // When it runs out, the index alone must not be enough to delete the record.
        Assert.True(timers.AddPropTimerData(GameDefine.AdBoxPropId, box, 90));
        Assert.True(timers.AddPropTimerData(GameDefine.MiniSackPropId, sack, 300));
        // A running timer is not replaced: after 200 seconds about 100 of the first 300 are left,
        // not 700 of 900.
        Assert.False(timers.AddPropTimerData(GameDefine.MiniSackPropId, sack, 900));

        game.Restart(TimeSpan.FromSeconds(200));
        Assert.Equal([box, sack], Boxes().GetBoxDataList().PropDataList.Select(record => record.DataIndex));
        Assert.InRange(new PropTimerDataCtr().GetPropTimer(GameDefine.MiniSackPropId, sack), 90, 100);

        // 400 seconds are now over, more than the sack's 300, so its record goes while the bread
        // box stays.
        game.Restart(TimeSpan.FromSeconds(200));
        Assert.Equal([box], Boxes().GetBoxDataList().PropDataList.Select(record => record.DataIndex));
    }

    [Fact]
    public void ExperienceGainsOneLevelAtMostAndStopsAtTheLast()
    {
        using var game = GameRun.Start();
        var level = Level();
        // 25 - 10 leaves 15 at level 2. That would pay for another level, but a call gains one at
        // most, and the second call adds nothing at the last level.
        level.AddExperience(25, 10, maxLevel: 2);
        level.AddExperience(25, 10, maxLevel: 2);
        level.UnlockCloud(1, [9, 10], isBroadCast: false);
        // Cloud 1 is already open, so cell 11 is not added to its cells.
        level.UnlockCloud(1, [11], isBroadCast: false);

        level = Level();
        Assert.Equal((2, 15, 1), (level.GetLevelData().Level, level.GetLevelData().Experience, level.GetUnlockCloudIndex()));
        Assert.True(level.GridIsUnlock([9, 10]));
        Assert.False(level.GridIsUnlock([10, 11]));
    }

    [Fact]
    public void AbsurdRecordsKeepWhatIsSound()
    {
        using var game = GameRun.Start();
        // The saved running index is absurd as well, so the next one has to come from the records
        // that are kept.
        KeyValueStore.SetInt(BoxKey + "_index", -5);
        KeyValueStore.SetString(BoxKey, """
            {"PropDataList":[null,{"DataIndex":104,"GridId":[1],"PropId":190101,"PropList":[7,110101]},
            {"DataIndex":104,"GridId":[2],"PropId":190101,"PropList":[110101]},
            {"DataIndex":105,"GridId":[3],"PropId":110101,"PropList":[110101]},
            {"DataIndex":106,"GridId":null,"PropId":190101,"PropList":[110101]},
            {"DataIndex":107,"GridId":[4],"PropId":190101,"PropList":null}]}
            """);
        KeyValueStore.SetString(CollectorKey, """
            {"PropDataList":[{"DataIndex":100,"GridId":[7],"PropId":110101,"CollectProp":[110101],"CollectNum":[],"CollectIndex":9}]}
            """);
        KeyValueStore.SetString(LevelKey, """{"cloudIndexList":[0,99,1,1],"GridIndexList":null,"Experience":-3,"Level":4000}""");

        // Of six entries one is left, with the unknown food 7 taken out of its list. The others
        // are null, repeat index 104, are no box, or lack their cells or their contents.
        Assert.Equal([Bun], Assert.Single(Boxes().GetBoxDataList().PropDataList).PropList);
        // One above the kept 104; index 105 of the rejected record does not count as taken.
        Assert.Equal(105, Boxes().AddBoxData(BreadBox, [2], [Bun]));
        Assert.Equal((Bun, 0), Collectors().GetPropCurrentCollectInfo(100));
        // Unknown cloud 99 and the repeated 1 are dropped, and the impossible level and experience
        // return to their defaults.
        Assert.Equivalent(new LevelData { cloudIndexList = [0, 1] }, Level().GetLevelData(), strict: true);
    }

    [Fact]
    public void UnreadableRecordsStartEmpty()
    {
        using var game = GameRun.Start();
        foreach (var key in new[] { BoxKey, CollectorKey, LevelKey, "PropTimerDataCtrData_BoxData" })
            KeyValueStore.SetString(key, "{\"PropDataList\":[{");

        // The box controller logs this message when its text cannot be parsed. The expected text
        // has to match what the game writes.
        game.ExpectError("箱子数据反序列失败", () => Assert.Empty(Boxes().GetBoxDataList().PropDataList));
        Assert.Empty(Collectors().GetPropList().PropDataList);
        Assert.Equal(1, Level().GetLevelData().Level);
    }

    /// <summary>
    /// InitData does the loading, so it must run before the controller is used; a box controller
    /// also needs the timers.
    /// </summary>
    private static BoxDataCtr Boxes()
    {
        var boxes = new BoxDataCtr(Area);
        boxes.InitData(new PropTimerDataCtr());
        return boxes;
    }

    private static CollectPropDataCtr Collectors()
    {
        var collectors = new CollectPropDataCtr(Area);
        collectors.InitData();
        return collectors;
    }

    private static LevelDataCtr Level()
    {
        var level = new LevelDataCtr(Area);
        level.InitData();
        return level;
    }
}
