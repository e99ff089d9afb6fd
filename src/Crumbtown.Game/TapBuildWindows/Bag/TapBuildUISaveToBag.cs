/*
 * Offers up to four foods from the board and stores the chosen one in the bag after an
 * advertisement. OnOpen takes the list once, and slot i stands for _list[i] until the next
 * opening. Foods can leave the board in the meantime, so IsOnBoard is asked again before showing,
 * before the advertisement and before storing.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Audio;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.State.Ads;
using Crumbtown.Game.TapBuild;
using Crumbtown.Game.TapBuild.Bag;
using Crumbtown.Game.TapBuild.Items;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Messages;

namespace Crumbtown.Game.TapBuildWindows.Bag;

/// <summary>Before a board is left: keeps one of its best foods in the bag, for an advertisement.</summary>
public sealed partial class TapBuildUISaveToBag : DialogWindow, IGlobalController
{
    /// <summary>
    /// Limits both the slots built and the foods listed, so that every offer has a slot.
    /// </summary>
    private const int MostOffers = 4;

    private Node m_Trans_list = null!;
    private Node m_Trans_Nothing = null!;
    private UIButtonSuper m_Btn_Keep = null!;
    private TapBuildUIBagItem[] _slots = [];
    private Offer[] _list = [];
    private int _currentIndex;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        _slots = [.. m_Trans_list.Children.Select((node, i) => new TapBuildUIBagItem(node, i, slot => OnItemBtnClick(slot.Index)))];
        m_Btn_Keep.Clicked += Btn_KeepEvent;
    }

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        _list = GetItemData();
        // Zip stops at the shorter side; slots without an offer are left as they were and hidden
        // by ShowOffersLeft.
        foreach (var (slot, offer) in _slots.Zip(_list))
        {
            slot.SetState(BagSlotState.Filled);
            slot.SetSprite(offer.Item.ItemId, offer.Item.DataId);
        }

        ShowOffersLeft();
        // Harmless with an empty list, since IsOffered checks the index before the list is read.
        OnItemBtnClick(0);
    }

    /// <summary>The foods of the highest level first, and among them those that have gathered most.</summary>
    private static Offer[] GetItemData() =>
    [
        .. TapBuildGameManager.PropSystem.Interactables.Values.Where(item => BagStorage.Accepts(item.ItemId))
            .OrderByDescending(item => ConfigKit.GetPropConfig(item.ItemId)!.PropLevel)
            .ThenByDescending(item => TapBuildGameManager.DataSystem.GetPropCurrentCollectInfo(item.DataId).Count)
            .Take(MostOffers).Select(item => new Offer(item, item.Key)),
    ];

    private bool IsOffered(int index) => index < _list.Length && _list[index].IsOnBoard;

    private void ShowOffersLeft()
    {
        // Slots are hidden and not moved up, so the remaining ones still match their places in
        // _list.
        foreach (var slot in _slots)
            slot.Node.Active = IsOffered(slot.Index);
        m_Trans_Nothing.Active = !_list.Any(offer => offer.IsOnBoard);
    }

    private void OnItemBtnClick(int index)
    {
        _currentIndex = index;
        foreach (var slot in _slots)
            slot.SetCheckMark(slot.Index == index);
    }

    /// <summary>
    /// Room in the bag is checked before the choice. After a food is kept, its slot is hidden but
    /// still current, so the next click asks for a new choice if other foods are left.
    /// </summary>
    private void Btn_KeepEvent()
    {
        var bag = this.GetModel<IGameBagModel>();
        if (!bag.IsBagCanAddToBag())
            Toast.Show(bag.IsBagMaxCap() ? TextId.BagAtLargest : TextId.BagFull);
        else if (!IsOffered(_currentIndex))
            Toast.Show(m_Trans_Nothing.Active ? TextId.NothingToKeep : TextId.ChooseFoodToKeep);
        else
            KeepForAd(_list[_currentIndex], Opening);
    }

    /// <summary>
    /// The offer is fixed when the advertisement starts, whatever is selected later. The opening
    /// number keeps a late failure from closing the window after it has been opened anew.
    /// </summary>
    private void KeepForAd(Offer offer, int opening) => AdReward.Take(null, GameDefine.Analytics_Parameter_TapBuild_SaveToBag,
        () => Keep(offer),
        failed: () =>
        {
            if (this.IsAlive() && Opening == opening)
                Hide();
        },
        ticket: false);

    private void Keep(Offer offer)
    {
        if (!offer.IsOnBoard || !BagStorage.Store(offer.Item))
            return;

        SoundSetting.Play(UiSound.Reward);
        // Runs after Store, when the kept food no longer counts as on the board. The window stays
        // open for another.
        ShowOffersLeft();
    }

    /// <summary>
    /// Remembers the key that the item had when it was offered, and IsStill is asked about that key
    /// later.
    /// </summary>
    private readonly record struct Offer(InventoryItem Item, int Key)
    {
        public bool IsOnBoard => Item.IsStill(Key);
    }
}
