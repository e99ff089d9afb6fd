/*
 * Takes one item out of a box per execution and deletes the box once its list is empty. Execute
 * checks that the box is still usable, and Release finds room, lets ChooseItem replace the item
 * that is due, and places the result through SpanItemToGrid. The box's record is shortened only
 * after the new item stands on the board, so a release that fails for lack of room leaves the
 * contents as they were.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Audio;
using Crumbtown.Game.State.Collection;
using Crumbtown.Game.State.Outcomes;
using Crumbtown.Game.TapBuild.Boxes;
using Crumbtown.Game.TapBuild.Data;
using Crumbtown.Game.TapBuild.Dragging;
using Crumbtown.Game.TapBuild.Items;
using Crumbtown.Game.TapBuild.Orders;

namespace Crumbtown.Game.TapBuild.Commands;

/// <summary>Releases the next item of a box or sack onto the board.</summary>
public sealed class SpanItemCommand(InventoryItem box, Container? container, bool isLongPress) : BaseCommon
{
    public bool IsLongPress => isLongPress;

    private static GameGlobalData State => GameGlobalEntry.GameGlobalData;

    /// <summary>Creates an item on the first free cells and flies it there from a world position. Null when that cannot be done.</summary>
    public static InventoryItem? SpanItemToGrid(int itemId, Vector2 startPos)
    {
        // The record comes before the item, because the item is created with the record's index.
        // Without room no record is attempted, so nothing has to be undone.
        var cells = TapBuildPropHelp.FindRoom(itemId);
        var index = cells.Length == 0 ? TapBuildDataSystem.NoRecord : Data.AddPropData(itemId, cells);
        if (index == TapBuildDataSystem.NoRecord)
            return null;

        TapBuildGameManager.AudioSystem.PlaySpan();
        var item = Props.SpanItem(itemId, index, cells);
        item.Node.WorldPosition = startPos;
        TapBuildPropHelp.OnGridAttach(item);
        Props.ItemsOnAttach(DragDropEventData.About(item, cells), addEx: true);
        return item;
    }

    public override void Execute()
    {
        if (container is null || box.FreeItem || Data.GetBoxData(box.DataId)?.PropList is not { } contents)
            return;

        if (contents.Count > 0)
            Release(contents, container.Node.WorldPosition);
        // Counted again because Release may have taken the last item. A box that was empty from
        // the start skips Release and is deleted as well.
        if (contents.Count > 0)
            return;

        TapBuildGameManager.EffectSystem.ShowPuff(container.Node.WorldPosition);
        Props.DeleteProp(box);
    }

    private void Release(List<int> contents, Vector2 from)
    {
        // A star box follows the orders: when the model answers false for the item that is due,
        // the item it names instead becomes the box's whole list.
        if (box.ItemId == GameDefine.StarPropId && this.GetModel<IGameTaskModel>().GetStarBoxSpanPropId(contents[0]) is (false, var wanted))
            Data.UpdatePropListData(box.ItemId, box.DataId, wanted);

        // Room is tested before ChooseItem runs, so a full board does not use up timers or an
        // earned sack. A long press fails silently, without the sound and the notice.
        if (TapBuildPropHelp.FindRoom(contents[0]).Length == 0)
        {
            if (!isLongPress)
            {
                SoundSetting.Play(SoundName.UiRefuse);
                Outcome.Raise(new Outcome.Notice(TextId.NoFreeCell));
            }

            return;
        }

        // The chosen item can differ from the one whose room was tested, for instance in size, so
        // placing it can still fail.
        if (SpanItemToGrid(ChooseItem(contents), from) is not { } item)
            return;

        Register(item);
        Manager.RandomAd();
        // The box gives up its next entry even when ChooseItem put another item in its place, so a
        // replacement is not an extra item.
        Data.BoxSpan(box.DataId);
        TapBuildPropHelp.PropAnimation(box);
        Manager.NextGuide(GameDefine.TapGuideStep3);
        Manager.GuideCustomEvent(GameDefine.TapGuideStep4);
    }

    // Each question is asked on every release, since asking restarts its timer or uses up what earned the answer.
    private int ChooseItem(List<int> contents)
    {
        // Later answers overwrite earlier ones: an earned task sack beats the test switches, which
        // beat a diamond box, which beats the listed item. The single & makes sure that both
        // advertisement questions are asked once an advertisement box is due.
        var itemId = contents[0];
        if (itemId == GameDefine.AdBoxPropId && !(Manager.IsCanSpanBox() & State.IsCanShowBox()))
            itemId = contents.FirstOrDefault(id => id != GameDefine.AdBoxPropId, FirstFoodOfSeries());
        if (State.IsCanShowDiamondBox())
            itemId = GameDefine.DiamondBoxPropId;
        if (GameDefine.GameTest && GameDefine.GameBoxTest)
            itemId = GameDefine.AdBoxPropId;
        if (GameDefine.GameTest && GameDefine.GameDiamondBoxTest)
            itemId = GameDefine.DiamondBoxPropId;
        return State.taskSackCtr.ConsumeSack().Earned ? GameDefine.TaskSackPropId : itemId;
    }

    /// <summary>
    /// A series starts with the box's id, followed by its foods: for box 10, a row of 10, 11, 12
    /// gives 11. A box without a row uses the first series. This runs even when the box holds
    /// another item to fall back on, because arguments are evaluated before the call.
    /// </summary>
    private int FirstFoodOfSeries() => ConfigKit.PropSpanIds.FirstOrDefault(series => series[0] == box.ItemId, ConfigKit.PropSpanIds[0])[1];

    private void Register(InventoryItem item)
    {
        if (item is TaskSackProp)
        {
            State.taskSackCtr.AddSackData(item.DataId);
            item.LoadSpriteFinish(GameDefine.TapBuildProp);
        }

        // An item without a config row compares as false here and unlocks nothing in the
        // collection.
        if (ConfigKit.GetPropConfig(item.ItemId)?.PropLevel < GameDefine.PropUpLock)
            this.GetModel<IGameCollectModel>().UpdateCollectPropState(item.ItemId, Enum_CollectState.Unlock, Enum_RedState.Finish);
    }
}
