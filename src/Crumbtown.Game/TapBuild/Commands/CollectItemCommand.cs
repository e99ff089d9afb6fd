/*
 * Lets a food pull in another of its kind and adds what that one has gathered to its own progress.
 * The base class calls FindTarget when the queue executes the command, flies the target over, and
 * calls Absorb only if the puller is still in place. Absorb works out the amount, and
 * PropAddCollect may double it before handing it to Manager.PropCollect.
 */
using Crumbtown.Game.TapBuild.Items;

namespace Crumbtown.Game.TapBuild.Commands;

/// <summary>A food pulls in one of its kind.</summary>
public sealed class CollectItemCommand(InventoryItem item, bool isLongPress, int peopleIndex) : PullCommand(item, isLongPress)
{
    /// <summary>The worker index of a pull that the player made.</summary>
    public const int Player = -1;

    private int Gathered => Data.GetPropAllCollectNum(Puller.DataId);

    private int Missing => TapBuildGameManager.ConfigSystem.GetItemMaxCollect(Puller.ItemId) - Gathered;

    protected override InventoryItem? FindTarget() =>
        TapBuildPropHelp.IsCanCollect(Puller, isTaskProp: false) && Missing != 0
        && GameGlobalEntry.GameGlobalData.GetNoviceFinish(GameDefine.TapGuideStep4)
            ? TapBuildPropHelp.FindPullTarget(Puller)
            : null;

    protected override void Absorb(InventoryItem target)
    {
        // Both numbers are read after the flight, as the records may have changed since
        // FindTarget. Returning without a collect lets the base class fly the target back. Two
        // foods that have gathered nothing give 1 + 1 = 2; such a target adds just 1 to a puller
        // that already has 3.
        var (held, missing) = (Data.GetPropAllCollectNum(target.DataId), Missing);
        if (target.ItemId != Puller.ItemId || missing == 0)
            return;

        // A food that has pulled nothing yet is worth one unit, on either side.
        if (held <= missing)
            PropAddCollect(target, (Gathered == 0 ? 1 : 0) + Math.Max(held, 1), leftover: 0);
        else
            PropAddCollect(target, held, leftover: missing);
    }

    protected override void OnPulled() => Manager.NextGuide(GameDefine.TapGuideStep5);

    private void PropAddCollect(InventoryItem target, int count, int leftover)
    {
        // The index is tested first, so GetIsGas is not asked about -1. The doubling touches count
        // alone; leftover passes on unchanged.
        if (peopleIndex != Player && GameGlobalEntry.GameGlobalData.GetIsGas(peopleIndex))
        {
            TapBuildGameManager.EffectSystem.ShowExpendMsg(Puller.Node.WorldPosition, "Double!");
            count *= 2;
        }

        Manager.PropCollect(Puller, target, count, leftover);
    }
}
