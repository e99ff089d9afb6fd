/*
 * A slot holds at most one item, set and cleared by the attach and detach events, and counts as
 * empty when there is none. SpanBox fills it in a fixed order: choose a box, record it, charge
 * energy, then put the item on the board and animate it.
 */
using Crumbtown.Game.State.Collection;
using Crumbtown.Game.State.Energy;
using Crumbtown.Game.TapBuild.Data;
using Crumbtown.Game.TapBuild.Dragging;
using Crumbtown.Game.TapBuild.Items;

namespace Crumbtown.Game.TapBuild.Cells;

/// <summary>One of the six slots that rolled boxes drop into.</summary>
public sealed class SlotItem : Container, IGlobalController
{
    public InventoryItem? Item { get; private set; }

    public override bool IsEmpty => Item is null;

    public override void OnItemAttach(DragDropEventData eventData) => Item = eventData.Item;

    public override void OnItemDetach(DragDropEventData eventData) => Item = null;

    public override string GetDebugString() => "";

    /// <summary>
    /// Only forgets the item; its node is not destroyed here.
    /// </summary>
    public void GameReset() => Item = null;

    /// <summary>Rolls a box into this slot and pays for it.</summary>
    public void SpanBox()
    {
        var boxId = this.GetSystem<IGameCollectSystem>().GetBoxPropId();
        var index = TapBuildGameManager.DataSystem.AddPropData(boxId, [this]);
        // Leaving here, before the charge, means that a box without a record costs no energy.
        if (index == TapBuildDataSystem.NoRecord)
            return;

        // Boxes rolled during the tutorial are free.
        if (!TapBuildGameManager.Instance.IsNovceIng())
            this.GetModel<IGameEnergyModel>().ConsumeEnergy(GameDefine.SingleEnergyCost);

        ItemMotion.DropIn(TapBuildGameManager.PropSystem.PutOnBoard(boxId, index, [this]));
        TapBuildGameManager.EffectSystem.ShowPuff(Node.WorldPosition);
    }
}
