/*
 * Draws one order through named child nodes and keeps only the order's number, not its counts.
 * TaskComponent drives it: SetTaskIndex chooses the order and its pictures, then the small setters
 * show its state, fill and missing units. Until a number is set it holds NoTask, and
 * LoadSpriteFinish leaves the pictures alone when no active order is found.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.TapBuild.Cells;
using Crumbtown.Game.TapBuild.Items;
using Crumbtown.Game.Theme;

namespace Crumbtown.Game.TapBuild.Orders;

/// <summary>An order as it stands on the board: the food that it wants and how much is still missing.</summary>
public sealed class TaskProp : InventoryItem
{
    public const int Open = 0;
    public const int Done = 1;

    /// <summary>
    /// Indexed by a task row's TaskLevel, so the sequence must stay that of OrderPicker's Easy 0,
    /// Medium 1 and Hard 2.
    /// </summary>
    private static readonly string[] LevelSprites = [SpriteKey.Items._190401, SpriteKey.Items._190402, SpriteKey.Items._190403];

    private Image _adProImage = null!;
    private int _taskIndex = GameTaskModel.NoTask;

    public override void InitData(int id, int dataIndex, Container[] containers)
    {
        base.InitData(id, dataIndex, containers);
        (matchingChannel, _taskIndex) = (TapBuildGrid.Channel, GameTaskModel.NoTask);
    }

    public void SetTaskIndex(int taskIndex, bool isAdTask)
    {
        // Stored before the call to LoadSpriteFinish, which finds the order, and so its level and
        // food pictures, by this number.
        _taskIndex = taskIndex;
        (Child("Icon").Active, Child("AdIcon").Active) = (!isAdTask, isAdTask);
        SetAdProObj(isAdTask);
        LoadSpriteFinish(GameDefine.TapBuildProp);
    }

    public void SetProState(int proState)
    {
        Child("Ok").Active = proState == Done;
        Child("Num").Active = Child("Progress").Active = proState == Open;
    }

    public void UpdatePro(float fill) => Child("Pro").Get<Image>().FillAmount = fill;

    public void UpdateAdPro(float fill) => _adProImage.FillAmount = fill;

    public void SetAdProObj(bool active) => Child("AdProgress").Active = active;

    public void SetTextNum(int number) => Child("Num").Get<Label>().Text = Words.Number(number);

    public override void LoadSpriteFinish(string spriteAltasName)
    {
        if (this.GetModel<IGameTaskModel>().GetActiveTask(_taskIndex) is not { } order)
            return;

        ShowSprite(Child("Level").Get<Image>(), LevelSprites[OrderPicker.RowOf(order).TaskLevel]);
        ShowIconOf(Child("Icon").Get<Image>(), order.requiredItemId);
    }

    /// <summary>
    /// Kept in a field because TaskComponent sets its fill on each fixed update while the order has
    /// a clock.
    /// </summary>
    protected override void OnCreate() => _adProImage = Child("AdPro").Get<Image>();
}
