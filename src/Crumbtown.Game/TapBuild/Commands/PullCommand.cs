using Crumbtown.Game.TapBuild.Items;

namespace Crumbtown.Game.TapBuild.Commands;

/// <summary>Flies an item to the one that pulls it, where it is consumed or from where it flies back.</summary>
public abstract class PullCommand(InventoryItem puller, bool isLongPress) : BaseCommon
{
    private const float FlightSeconds = 0.15f;

    private readonly int _pullerKey = puller.Key;

    public bool IsLongPress => isLongPress;

    protected InventoryItem Puller => puller;

    // Since the command was queued, the puller may have been picked up, pulled away, bagged or recycled.
    private bool IsPullerThere => puller.IsStill(_pullerKey) && !puller.FreeItem && !puller.IsMoving;

    public sealed override void Execute()
    {
        if (IsPullerThere && FindTarget() is { } target)
            Pull(target).Forget();
    }

    /// <summary>The item to pull; null when there is nothing to do.</summary>
    protected abstract InventoryItem? FindTarget();

    /// <summary>Takes what the puller needs of the target, deleting a target that is used up.</summary>
    protected abstract void Absorb(InventoryItem target);

    protected virtual void OnPulled()
    {
    }

    private async Task Pull(InventoryItem target)
    {
        var (targetKey, home) = (target.Key, target.Node.WorldPosition);
        puller.SetState(InventoryState.Collect);
        Manager.RandomAd();
        Props.TakeOff(target);
        try
        {
            await target.Node.MoveToWorld(puller.Node.WorldPosition, FlightSeconds).Eased(Ease.InQuad);
            if (IsPullerThere)
            {
                TapBuildPropHelp.PropAnimation(puller);
                Absorb(target);
            }

            if (target.IsStill(targetKey))
                await BackProp(target, home);
        }
        finally
        {
            // Also when the target's deletion has cancelled its flight.
            if (puller.IsStill(_pullerKey) && puller.IsCollecting)
                puller.SetState(InventoryState.Finish);
        }

        OnPulled();
    }

    private static async Task BackProp(InventoryItem target, Vector2 home)
    {
        await target.Node.MoveToWorld(home, FlightSeconds);
        Props.Settle(target);
    }
}
