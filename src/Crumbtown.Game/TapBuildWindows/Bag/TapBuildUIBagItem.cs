/*
 * Wraps the nodes of one slot and changes what they show; the bag window and the window that
 * offers foods for keeping both use it. Layout builds the nodes and the constructor attaches to
 * them, so the paths looked up here must match the names given there. Owners call SetState first
 * and then fill in the picture, price or tick.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.TapBuild;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.TapBuildWindows.Bag;

/// <summary>One place of the bag, or one food that is offered for it.</summary>
public sealed class TapBuildUIBagItem
{
    public const float Side = 174;

    public TapBuildUIBagItem(Node root, int index, Action<TapBuildUIBagItem> action)
    {
        (Node, Index) = (root, index);
        // Hands over the slot itself, so the owner can read its state, price and record.
        root.Get<Button>().Clicked += () => action(this);
    }

    public int Index { get; }

    public BagSlotState State { get; private set; }

    /// <summary>The record that is shown.</summary>
    public int DataIndex { get; private set; }

    /// <summary>The price of this place.</summary>
    public int Diamond { get; private set; }

    public Node Node { get; }

    public Image Icon => Node["Face/Icon"].Get<Image>();

    public static Node Layout(int index) => Pressable($"Slot{index}", Card(Side, Side,
        GoldCard(Side, Side).Named("Background"),
        Picture(null, 140).Named("Icon").At(0, 4),
        Picture(SpriteKey.Ui.Tick, 64).Named("Checkmark").At(Anchor.TopRight, -20, -20),
        Well(Side, Side,
            Picture(SpriteKey.Ui.Lock, 76).Named("Padlock"),
            PriceTag().Named("Price").At(0, -42)).Named("lock")));

    /// <summary>
    /// Clears the tick as well, so a selection has to be marked after this call. Picture and
    /// DataIndex keep their old values, which is why they count only while the slot is filled.
    /// </summary>
    public void SetState(BagSlotState state)
    {
        State = state;
        Node["Face/lock"].Active = state == BagSlotState.Locked;
        Icon.Node.Active = state == BagSlotState.Filled;
        SetCheckMark(false);
    }

    /// <summary>
    /// The price is stored even when its tag is hidden. With the tag shown, the padlock moves up 36
    /// to make room and is fully opaque; otherwise it is centred and faded to 0.45.
    /// </summary>
    public void SetDiamond(int total, bool active)
    {
        Diamond = total;
        var price = Node["Face/lock/Price"];
        price.Active = active;
        price.InChildren<Label>()!.Text = Words.Times(total);
        Node["Face/lock/Padlock"].At(0, active ? 36 : 0).Colored(Palette.White.WithAlpha(active ? 1 : 0.45f));
    }

    public void SetSprite(int propId, int dataIndex)
    {
        DataIndex = dataIndex;
        TapBuildGameManager.AltasSystem.SetSprite(Icon, GameDefine.TapBuildProp, TapBuildGameManager.ConfigSystem.GetItemIcon(propId));
    }

    /// <summary>
    /// The gold background is part of the selection mark and goes on and off with the tick.
    /// </summary>
    public void SetCheckMark(bool isChecked) => Node["Face/Checkmark"].Active = Node["Face/Background"].Active = isChecked;

    private static Node PriceTag() => Slab(Tone.Blue, Side - 16, 80,
        Row(2, Picture(SpriteKey.Ui.Diamond, 46), Outlined(width: 84, size: 36).Named("TxtDian").Snug()).At(0, 7));
}
