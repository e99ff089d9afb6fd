/*
 * Shows the stored foods and lets the player take them out or buy more places. UpdateItems derives
 * the slots' states from the bag's capacity and its list, and has to run after either changes
 * while the window stays open. A click on a filled slot selects it and takes it out at once, while
 * a click on a locked one leads to BuyNextSlot. The take button works on _nowClickItem, the last
 * slot selected.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Audio;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.TapBuild;
using Crumbtown.Game.TapBuild.Bag;
using Crumbtown.Game.TapBuild.Cells;
using Crumbtown.Game.TapBuild.Items;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Messages;

namespace Crumbtown.Game.TapBuildWindows.Bag;

/// <summary>The bag: a click puts a stored food back on the board, or buys the next place.</summary>
public sealed partial class TapBuildUIBag : DialogWindow, IGlobalController
{
    private const int SlotsInPriceGroup = 4;

    private Node m_Trans_list = null!;
    private UIButtonSuper m_Btn_Take = null!;
    private Label m_TxtM_Count = null!;
    private TapBuildUIBagItem[] _items = [];
    private TapBuildUIBagItem _nowClickItem = null!;

    private IGameBagModel Bag => this.GetModel<IGameBagModel>();

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        _items = [.. m_Trans_list.Children.Select((slot, i) => new TapBuildUIBagItem(slot, i, OnBtnClickItem))];
        m_Btn_Take.Clicked += Btn_TakeEvent;
    }

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        UpdateItems();
        // Comes after UpdateItems, because Select reads the state and picture that it sets.
        Select(_items[0]);
    }

    /// <summary>
    /// Four neighbouring places share a price: slots 0 to 3 use entry 0, and slot 9 uses entry 9 /
    /// 4 = 2. Slots past the end of the list use its last entry.
    /// </summary>
    private static int PriceOf(int slot) =>
        GameDefine.BagUnlockCapDiamond[Math.Min(GameDefine.BagUnlockCapDiamond.Count - 1, slot / SlotsInPriceGroup)];

    private void UpdateItems()
    {
        var (capacity, entries) = (Bag.GetBagCurrentCap(), Bag.List.BagDataList);
        m_TxtM_Count.Text = $"{entries.Count}/{capacity}";
        foreach (var (i, slot) in _items.Index())
        {
            // With a capacity of 6 and 4 foods, slots 0 to 3 are filled, 4 and 5 empty, and the
            // rest locked. Slot 6 alone shows its price.
            slot.SetState(i >= capacity ? BagSlotState.Locked : i < entries.Count ? BagSlotState.Filled : BagSlotState.Empty);
            slot.SetDiamond(PriceOf(i), i == capacity);
            if (slot.State == BagSlotState.Filled)
                slot.SetSprite(entries[i].PropId, entries[i].DataIndex);
        }
    }

    // The button carries the picture of what it would take.
    private void Select(TapBuildUIBagItem slot)
    {
        _nowClickItem = slot;
        m_Btn_Take.Node.Active = slot.State == BagSlotState.Filled;
        m_Btn_Take.Node.FindDeep("Icon")!.Get<Image>().Sprite = slot.Icon.Sprite;
    }

    private void OnBtnClickItem(TapBuildUIBagItem slot)
    {
        if (slot.State == BagSlotState.Locked)
        {
            BuyNextSlot();
        }
        else if (slot.State == BagSlotState.Filled)
        {
            // Selected first, since Btn_TakeEvent reads _nowClickItem. If the board is full, the
            // selection stays and the button can try again.
            Select(slot);
            Btn_TakeEvent();
        }
    }

    // Whichever locked place was clicked, the first one opens, for the price that it shows.
    private void BuyNextSlot()
    {
        // The capacity is also the index of the first locked slot. It is within the array here,
        // because a locked slot was clicked.
        var next = _items[Bag.GetBagCurrentCap()];
        if (!this.SendCommand(new AddDiamondCommand(-next.Diamond)))
            return;

        Bag.AddBagCap(1);
        UpdateItems();
        SoundSetting.Play(UiSound.Reward);
        next.Node.Scaled(0.6f).ScaleTo(1, 0.3f).Eased(Ease.OutBack);
    }

    private void Btn_TakeEvent()
    {
        // Found by the record's index, not by the slot's position in the list.
        if (Bag.GetBagData(_nowClickItem.DataIndex) is not { } entry)
            Log.Error("背包数据查询失败");
        else if (TapBuildGameManager.GridSystem.GetIsEmptyGrid() is not { } cell)
            Toast.Show(TextId.NoFreeCell);
        else
            TakeOut(entry, cell);
    }

    private void TakeOut(GameBagData entry, TapBuildGrid cell)
    {
        // Carries over what the food had gathered, so a stay in the bag does not reset it.
        var index = TapBuildGameManager.DataSystem.AddCompoundPropData(
            entry.PropId, [cell], entry.CollectProp, entry.CollectNum, entry.CollectIndex);
        if (!BoardDelivery.Fly(entry.PropId, index, cell, Node.ScreenPosition))
            return;

        // The bag gives up its record only after Fly has succeeded, otherwise a failed delivery
        // would lose the food.
        Bag.DeleteBagData(entry.DataIndex);
        Hide();
    }
}
