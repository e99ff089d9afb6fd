/*
 * Draws one customer of the album's grid and reports clicks on it. Rows are reused while
 * scrolling, so SetData may give the same item another customer, or none, at any time; Refresh
 * then sets each mark again from the data.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Restaurant.Customers;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Restaurant.Album;

/// <summary>One customer's head in the album, or a lock in its place.</summary>
public sealed class UIHeadItem(Image icon, Node padlock, Node select, Node point) : Component, IGlobalController
{
    private Action<UIHeadItem>? mOnBtnClickAction;

    public GameNpcData? Data { get; private set; }

    public static Node Create(float width, float height) => Pressable("Head", Card(width, height,
            GoldCard(width, height, AlbumKit.UsedMark("Tick", 56)).Named("Select").As(out var select),
            Picture(null, 138).Named("Icon").At(0, 5).As(out var icon),
            Patch(Palette.Cream.Base, 56).Named("Lock").Sized(112).At(0, 3).Holding(Picture(SpriteKey.Ui.Lock, 72)).As(out var padlock),
            RedDot("Point").At(Anchor.TopRight, -26, -28).As(out var point)))
        .With(new UIHeadItem(icon.Get<Image>(), padlock, select, point));

    /// <summary>
    /// A null customer hides the item, which is how the last row leaves its spare places empty.
    /// </summary>
    public void SetData(GameNpcData? data, Action<UIHeadItem> onClick)
    {
        (Data, mOnBtnClickAction) = (data, onClick);
        Refresh();
    }

    public void Refresh()
    {
        Node.Active = Data != null;
        if (Data == null)
            return;

        icon.Sprite = this.GetSystem<IGameNpcSystem>().GetNpcHeadSpriteByNpcId(Data.ID);
        // States ordered below Unlocked show the padlock, and the icon is active exactly when the
        // padlock is not.
        padlock.Active = Data.NpcState < Enum_NpcState.Unlocked;
        icon.Node.Active = !padlock.Active;
        point.Active = Data.NpcRewardState == Enum_NpcRewardState.WaitGet;
        select.Active = Data.ID == this.GetModel<IGameNpcModel>().CurrentUseHeadId.Value;
    }

    /// <summary>
    /// Subscribed once, while SetData replaces the action it calls; subscribing there would add a
    /// handler each time the row is reused.
    /// </summary>
    protected override void OnCreate() => Node.Get<Button>().Clicked += () => mOnBtnClickAction?.Invoke(this);
}
