/*
 * Builds the node trees of board items. SceneObjectFactory.CreatProp asks Of for a builder and
 * lets its pools spawn from it, while Placed calls the builder at once and so stays outside the
 * pools. Except for the worker's, the builders go through Item, which sets size, hit area and
 * press feedback; Timed adds a glow and a bar. InventoryEmpty.Child looks parts up by name and
 * throws when one is missing, so renaming a node here can break the behaviour that asks for it.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.TapBuild.Bag;
using Crumbtown.Game.TapBuild.Boxes;
using Crumbtown.Game.TapBuild.Clouds;
using Crumbtown.Game.TapBuild.Data;
using Crumbtown.Game.TapBuild.Dragging;
using Crumbtown.Game.TapBuild.Foods;
using Crumbtown.Game.TapBuild.Orders;
using Crumbtown.Game.TapBuild.Scene;
using Crumbtown.Game.TapBuild.Specials;
using Crumbtown.Game.TapBuild.Workers.Figures;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.TapBuild.Items;

/// <summary>What each kind of item looks like and which behaviours it carries.</summary>
public static class ItemTemplates
{
    /// <summary>
    /// The four-cell chest doubles this, to 320.
    /// </summary>
    private const float IconSize = 160;
    private const float BarWidth = 150;

    /// <summary>The template of a <see cref="TemplateKind"/>.</summary>
    public static Func<Node> Of(int templateType) => templateType switch
    {
        TemplateKind.Food => CompoundTemplate,
        TemplateKind.Box => BoxTemplate,
        TemplateKind.Large => WaterfallSpecialTemplate,
        TemplateKind.Worker => SmallManSpecialTemplate,
        TemplateKind.AdBox => AdBoxTemplate,
        TemplateKind.Task => TaskTemplate,
        TemplateKind.Bag => BagTemplate,
        TemplateKind.DiamondBox => DiamondTemplate,
        TemplateKind.Sack => SackTemplate,
        TemplateKind.TaskSack => TaskSackTemplate,
        _ => throw new ArgumentOutOfRangeException(nameof(templateType), templateType, "There is no item template of this kind."),
    };

    /// <summary>An item that comes with an area.</summary>
    public static Node Placed(PlacedItem placed) => TapBuildGameManager.ConfigSystem.GetTemplateType(placed.ItemId) switch
    {
        TemplateKind.Worker => SmallManSpecialProp.Layout(placed.Worker),
        var kind => Of(kind)(),
    };

    /// <summary>A cell-sized node that takes the pointer, with its looks in the child "Body".</summary>
    public static Node Item(InventoryItem item, params ReadOnlySpan<Node> looks) =>
        new Node(item.GetType().Name, new Node("Body", looks))
            .Sized(BoardLayout.CellWidth, BoardLayout.CellHeight).With(new ItemHitArea(item), item, new PressFeedback());

    private static Node SmallManSpecialTemplate() => SmallManSpecialProp.Layout(0);

    /// <summary>
    /// PutOnBoard looks for CollectComponent to initialise it, and AttachDragCheck hooks the save
    /// and flight of a drop into DragComponent.
    /// </summary>
    private static Node CompoundTemplate() => Item(new CompoundProp(),
            Icon(),
            Picture(SpriteKey.Board.MaxLevel, 56).Named("Crown").At(-58, -52),
            Picture(SpriteKey.Board.Lock, 68).Named("Lock").At(54, -46),
            Picture(SpriteKey.Ui.RedDot, 44).Named("RedDot").At(62, 58))
        .With(new CollectComponent(), new DragComponent());

    /// <summary>
    /// The grey copy is renamed CoverIcon so that a search for Icon doesn't meet two nodes. It sits
    /// with the lock under one OpacityGroup, apart from the plain icon.
    /// </summary>
    private static Node BoxTemplate() => Item(new BoxProp(),
        Icon(),
        new Node("Cover", Icon().Named("CoverIcon").Set<Image>(image => image.Grey = true), Picture(SpriteKey.Board.Lock, 84).At(0, -24))
            .With(new OpacityGroup()),
        Arrow());

    /// <summary>A special item that covers four cells.</summary>
    private static Node WaterfallSpecialTemplate()
    {
        var cell = new Vector2(BoardLayout.CellWidth, BoardLayout.CellHeight);
        // Offsets are shifted by half a cell to centre them on the item: an offset of (0, 1) lands
        // at minus half a cell in X and plus half a cell in Y.
        Node[] corners =
            [.. TapBuildConfigSystem.TwoByTwo.Select(at => new Node("Corner").At(cell * new Vector2(at.X - 0.5f, at.Y - 0.5f)))];
        // The same corner nodes are listed in objects and held by the item. Sized has to follow
        // Item, which has already set the size of one cell.
        return Item(new SpecialProp { objects = corners }, Picture(SpriteKey.Board.Chest2, 2 * IconSize))
            .Holding(corners).Sized(2 * cell.X, 2 * cell.Y).With(new TaskCollectComponent());
    }

    private static Node AdBoxTemplate() => Timed(new AdBoxSpecialProp(), $"items/{GameDefine.AdBoxPropId}");

    private static Node DiamondTemplate() => Timed(new DiamondBoxSpecialProp(), $"items/{GameDefine.DiamondBoxPropId}");

    /// <summary>
    /// The icon gets no sprite here, unlike the two timed boxes, whose picture path is built from a
    /// fixed prop id.
    /// </summary>
    private static Node SackTemplate() => Timed(new SackProp(), null, Arrow());

    private static Node TaskSackTemplate() =>
        Timed(new TaskSackProp(), null, Arrow(), Picture(SpriteKey.Ui.Video, 60).Named("AdMark").At(-56, 50));

    /// <summary>
    /// The bar is held by the item's node, not by Body, so it keeps its place while ItemMotion
    /// squashes and hops the body.
    /// </summary>
    private static Node Timed(TimedProp item, string? sprite, params ReadOnlySpan<Node> marks) =>
        Item(item, [Picture(SpriteKey.Board.Glow, 210), Icon(sprite).Sized(140).At(0, 14).Playing(Clips.Wiggle), .. marks])
            .Holding(Bar("GridProgress", BarWidth, Tone.Blue, 50, "TxtM_Time").At(0, -60));

    /// <summary>
    /// Progress and AdProgress share one place, so showing both at once would overlap them.
    /// PutOnBoard passes the record's TaskIndex to TaskComponent.
    /// </summary>
    private static Node TaskTemplate() => Item(new TaskProp(),
            Picture(SpriteKey.Board.CellOrder, BoardLayout.CellWidth - 10, BoardLayout.CellHeight - 8),
            Picture(null, 124).Named("Icon").At(12, 8),
            Picture(SpriteKey.Ui.Video, 104).Named("AdIcon").At(12, 14),
            Picture(null, 76).Named("Level").At(-56, 48).Turned(10),
            Bar("Pro", BarWidth, Tone.Green, 30).Named("Progress").At(0, -62),
            Bar("AdPro", BarWidth, Tone.Orange, 30).Named("AdProgress").At(0, -62),
            Outlined(width: 80, size: 48).Named("Num").At(56, -30),
            Picture(SpriteKey.Board.OrderMark, 80).Named("Ok").At(48, -42).Playing(Clips.Pulse))
        .With(new TaskComponent(), new DragComponent());

    private static Node BagTemplate() =>
        Item(new BagProp(), Icon($"items/{GameDefine.BagPropId}"), Bar("Pro", BarWidth, Tone.Green, 30).Named("Progress").At(0, -62))
            .With(new BagComponent(), new DragComponent());

    private static Node Icon(string? sprite = null) => Picture(sprite, IconSize).Named("Icon");

    /// <summary>
    /// Starts hidden, so the item has to show it.
    /// </summary>
    private static Node Arrow() =>
        new Node("Arrow", Picture(SpriteKey.Icons.Upgrade, 64)).At(58, 46).Playing(Clips.Bob).Hidden();
}
