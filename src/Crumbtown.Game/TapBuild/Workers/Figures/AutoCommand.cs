/*
 * Plays one worker's run as a single asynchronous loop. Each pass rolls buns into slots, empties a
 * box, serves an order and then combines for as long as there is something to combine. Every walk
 * to a place first reserves its cell index, so that other workers choose something else, and every
 * jump uses up one of the worker's actions. The run ends when the actions or the work run out, and
 * the figure goes home.
 */
using Crumbtown.Game.State.Energy;
using Crumbtown.Game.TapBuild.Cells;
using Crumbtown.Game.TapBuild.Commands;
using Crumbtown.Game.TapBuild.Items;
using Crumbtown.Game.TapBuild.Orders;

namespace Crumbtown.Game.TapBuild.Workers.Figures;

/// <summary>One run of a worker: it rolls, empties boxes, delivers and combines until its actions or the work run out.</summary>
public sealed partial class AutoCommand(SmallManSpecialProp figure) : BaseCommon
{
    /// <summary>World units a second, before the figure's own factor.</summary>
    private const float WalkSpeed = 2.5f;

    private readonly AutoComponent _autoComponent = figure.Node.Get<AutoComponent>();

    // Kept, so that a run which ends with its scene releases its reservation on its own board.
    private readonly TapBuildGridSystem _cells = TapBuildGameManager.GridSystem;

    private static GameGlobalData Workers => GameGlobalEntry.GameGlobalData;

    private bool IsWorking => Workers.IsAutoing(figure.MiniPeopleIndex);

    private bool CanRoll => _cells.GetEmptySlot() is not null && this.GetSystem<IGameEnergySystem>().CanRollDice();

    /// <summary>
    /// GetSpeed multiplies times, so a larger value makes the worker slower. A value of 1 gives 0.5
    /// seconds, while 0.2 would give 0.1 and is raised to 0.15.
    /// </summary>
    private float HomeSeconds => Math.Max(_autoComponent.GetSpeed() * 0.5f, 0.15f);

    private float PauseSeconds => Math.Max(_autoComponent.GetSpeed() * 0.25f, 0.05f);

    public override void Execute() => Run().Forget();

    private async Task Run()
    {
        try
        {
            // The player may have picked the figure up since the command was queued.
            while (figure.FreeItem || figure.IsMoving)
                await figure.MoveTran.NextFrame();

            figure.SetDrawnOnTop(true);
            figure.SetState(InventoryState.Moving);
            var goesOn = IsCanContinueAuto();
            // A pass that only combined ends the run, even if more work could be found.
            while (goesOn)
                goesOn = !await MoveOrder() && IsWorking && IsCanContinueAuto();
            await figure.MoveTran.MoveTo(Vector2.Zero, HomeSeconds);
        }
        finally
        {
            // The finally also covers a run broken off by an exception; a figure that is gone by
            // then is left alone.
            if (figure.IsAlive())
                EndRun();
        }
    }

    private void EndRun()
    {
        _autoComponent.ResetMovePos();
        figure.SetDrawnOnTop(false);
        figure.SetState(InventoryState.Finish);
        _autoComponent.Finish();
    }

    /// <summary>One pass over the four actions. True when it only combined, or did nothing.</summary>
    private async Task<bool> MoveOrder()
    {
        // The single | is deliberate: with || a successful roll would skip the box and the order
        // in this pass.
        var hasWorked = await FillSlot() | await FillGrid() | await TaskCollect();
        while (await Collect())
        {
        }

        return !hasWorked;
    }

    private async Task<bool> FillSlot()
    {
        // The roll button has a reserved index of its own, so only one worker rolls at a time.
        if (_cells.IsExistAuto(TapBuildGameDefine.AddGridIndex) || !CanRoll)
            return false;

        using var reservation = Reserve(TapBuildGameDefine.AddGridIndex);
        await WalkTo(Manager.GetRedBtnPos());
        PlayJump(isBurstStep: false);
        Manager.AutoHandle();
        var goesOn = CanRoll;
        while (goesOn)
        {
            PlayJump(isBurstStep: false);
            await Pause();
            Manager.AutoHandle();
            goesOn = CanRoll && IsWorking;
        }

        return true;
    }

    /// <summary>
    /// A free cell is asked for again before each jump, because every opening can fill the board.
    /// </summary>
    private Task<bool> FillGrid() => WorkAt(HasFreeCell ? GetFreeBox() : null,
        canGoOn: box => HasFreeCell && !box.FreeItem,
        act: box => Manager.AddSpanCommand(box, box.FirstTarget, isLongPress: false));

    private Task<bool> TaskCollect() => WorkAt(GetFreeCollect(isPropTask: true),
        canGoOn: CanDeliverTo,
        act: order => Manager.AddTaskCommand(order.Node.Get<TaskComponent>(), isLongPress: false));

    private Task<bool> Collect() => WorkAt(GetFreeCollect(isPropTask: false),
        canGoOn: food => TapBuildPropHelp.IsCanCollect(food, isTaskProp: false),
        act: food => Manager.AddCollectCommand(food, isLongPress: false, figure.MiniPeopleIndex));

    /// <summary>Walks to an item and jumps on it while that does something. False when there is no item or no action left.</summary>
    private async Task<bool> WorkAt(InventoryItem? item, Func<InventoryItem, bool> canGoOn, Action<InventoryItem> act)
    {
        if (item is not { FirstTarget: { } cell, Key: var key } || !IsWorking)
            return false;

        // Held until the method returns, by whichever way, so the cell is released before the next
        // search.
        using var reservation = Reserve(cell.gridIndex);
        await WalkTo(item.Node.WorldPosition);
        // The key was read before the walk, so an item that has changed meanwhile is not acted on.
        // Even if no jump follows, the walk counts as work and the answer is true.
        while (IsWorking && item.IsStill(key) && canGoOn(item))
        {
            PlayJump(isBurstStep: true);
            act(item);
            await Pause();
        }

        return true;
    }

    private Subscription Reserve(int id)
    {
        _cells.AddAutoGirdId(id);
        return new Subscription(() => _cells.RemoveAutoGridId(id));
    }

    private Tween WalkTo(Vector2 target)
    {
        var from = figure.MoveTran.WorldPosition;
        figure.PlayMoveAnimation(isLeft: target.X < from.X);
        return figure.MoveTran.MoveToWorld(target, TapBuildGameDefine.CalculationTime(target, from, WalkSpeed) * _autoComponent.GetSpeed());
    }

    private Tween Pause() => figure.MoveTran.Delay(PauseSeconds);

    /// <summary>
    /// Rolling uses up an action as the other jumps do, but passes false and so does not advance
    /// the burst.
    /// </summary>
    private void PlayJump(bool isBurstStep)
    {
        figure.PlayJumpAnimation();
        var ownActionsLeft = Workers.ConsumeMiniPeopleTimes(figure.MiniPeopleIndex);
        if (isBurstStep && Workers.GetMiniPeopleGasData(figure.MiniPeopleIndex) is { } burst)
            StepBurst(burst, ownActionsLeft);
    }

    /// <summary>
    /// The step is added before the tests. Outside a burst, this jump may start one; inside, it
    /// ends when the worker's last action is spent or when TotalStep is BurstLength or more ahead
    /// of GasStep.
    /// </summary>
    private static void StepBurst(MiniPeopleGas burst, int ownActionsLeft)
    {
        Workers.AddGasStep(burst);
        if (!burst.IsGas)
        {
            Workers.CheckGasState(burst);
        }
        else if (ownActionsLeft == 0)
        {
            Workers.SetGasFinish(burst);
            Log.Debug("爆气结束,重新开始随机爆气");
        }
        else if (burst.TotalStep - burst.GasStep >= MiniPeopleDataCtr.BurstLength)
        {
            Workers.SetGasFinish(burst);
        }
    }
}
