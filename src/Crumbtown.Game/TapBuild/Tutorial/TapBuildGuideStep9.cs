/*
 * Ends the step by flying the croissant to the guide's cell, shrinking it and deleting it. Eating
 * starts from one of two places: from Run, if no game box window is open after the speech, or from
 * the messenger event, 0.6 seconds after it arrives.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Messaging;
using Crumbtown.Game.TapBuild.Items;
using Crumbtown.Game.TapBuildWindows.Unlocks;

namespace Crumbtown.Game.TapBuild.Tutorial;

/// <summary>The guide eats the first croissant, once its stars have been taken.</summary>
public sealed class TapBuildGuideStep9 : TapBuildGuideBase
{
    private const float AfterWindow = 0.6f;
    private const float ShrinkTime = 0.48f;
    private const float FlightTime = 0.5f;

    /// <summary>
    /// Shared by both routes into Eat; it is set before the first await there, so the second caller
    /// returns at once.
    /// </summary>
    private bool _isEating;

    protected override void AddListener() => GameEntry.Messenger
        .AddListener(GameTapBuildEventName.EVENT_GAME_GUIDE_PROP_SECOND, () => Node.Delay(AfterWindow, () => Eat().Forget()))
        .UntilDisabled(this);

    protected override async Task Run()
    {
        _isEating = false;
        await Say();
        if (!GameEntry.UI.IsOpen<TapBuildUIGameBox>())
            await Eat();
    }

    // Among all items, not only those on cells: the player may be holding it.
    private static InventoryItem? FindDish() =>
        TapBuildGameManager.PropSystem.Interactables.Values.FirstOrDefault(item => item.ItemId == FoodIds.Second);

    private async Task Eat()
    {
        if (_isEating)
            return;

        _isEating = true;
        // Waits while the dish is held or cannot be moved. A missing dish ends the wait too, and
        // the step then moves on without a meal.
        await Node.Until(() => FindDish() is null or { IsCanMove: true, FreeItem: false });
        if (FindDish() is { } dish)
        {
            TapBuildGameManager.PropSystem.TakeOff(dish);
            _ = dish.Node.ScaleTo(0, ShrinkTime).Eased(Ease.InQuad);
            await dish.Node.MoveToWorld(TapBuildGameManager.GridSystem.Guide9.WorldPosition, FlightTime);
            TapBuildGameManager.PropSystem.DeleteProp(dish);
            Global.Model<IGlobalModel>().SelectProp(GlobalModel.NoSelection, GlobalModel.NoSelection);
        }

        NextGuide();
    }
}
