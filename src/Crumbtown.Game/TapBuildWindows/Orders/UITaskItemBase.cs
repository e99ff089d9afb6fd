/*
 * Holds what order cards share: the order's number, its wanted amount and its rewards, with the
 * means to show them. SetInfo fills all of these from one TaskData, and subclasses add their own
 * states around it.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.TapBuild.Orders;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Parts;

namespace Crumbtown.Game.TapBuildWindows.Orders;

/// <summary>The card of one order: the dish that is wanted and its reward.</summary>
public abstract class UITaskItemBase(Node node) : ElemBase(node)
{
    /// <summary>
    /// Sets how many reward backgrounds are built and how many ShowReward goes through.
    /// </summary>
    protected const int Difficulties = 3;

    /// <summary>The running number of the order on show.</summary>
    public int TaskIndex { get; private set; } = GameTaskModel.NoTask;

    public int StarNum { get; private set; }

    public int Diamond { get; private set; }

    /// <summary>
    /// Tells only that the node is switched on; a locked slot on show counts as active too.
    /// </summary>
    public bool IsActive => Node.Active;

    /// <summary>How many dishes the order wants.</summary>
    protected int ItemNum { get; private set; }

    /// <summary>
    /// Gives the flying reward its starting point on the screen.
    /// </summary>
    public Vector2 GetStarPos() => Node["Unlock/Reward/Star/icon"].ScreenPosition;

    /// <summary>Where the diamond icon is on the screen.</summary>
    public Vector2 GetDiaPos() => Node["Unlock/Reward/Diamond/icon"].ScreenPosition;

    /// <summary>
    /// The amount comes from the order's config row and the pay from OrderPay, so the task itself
    /// need not carry them.
    /// </summary>
    protected void SetInfo(TaskData task)
    {
        var row = OrderPicker.RowOf(task);
        (TaskIndex, ItemNum, (StarNum, Diamond)) = (task.index, row.ItemNum, OrderPay.Of(task));
        ShowReward(Node["Unlock/Reward/Star"], StarNum, row.TaskLevel);
        ShowReward(Node["Unlock/Reward/Diamond"], Diamond, row.TaskLevel);
        // An unknown dish or an empty icon name leaves the previous picture in place.
        if (ConfigKit.GetPropConfig(task.requiredItemId) is { Icon.Length: > 0 } dish)
            Node["Unlock/Item0"].Get<Image>().Sprite = Sprite.Get(dish.Icon);
    }

    protected void OnClick(string path, Action action) => Node[path].Get<UIButtonSuper>().Clicked += action;

    private static void ShowReward(Node reward, int count, int difficulty)
    {
        // A reward of zero is hidden whole, so an order that pays only stars shows no diamond
        // part.
        reward.Active = count > 0;
        reward["TxtNum"].Get<Label>().Text = Words.Times(count);
        // Turns the others off as well, since a reused card may still show its last difficulty; a
        // level outside 0 to 2 shows no background.
        for (var i = 0; i < Difficulties; i++)
            reward[$"bg{i}"].Active = i == difficulty;
    }
}
