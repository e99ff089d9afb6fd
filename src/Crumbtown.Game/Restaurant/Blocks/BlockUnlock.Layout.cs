/*
 * Builds the node tree of one block and hands its parts to the BlockUnlock component that drives
 * them. Under a node at the block's origin, Layout places the plot, the waiting mark, the room
 * with its boxes and customers, and a centre marker. Box builds one box view, and Outline traces
 * the same floor as a closed line.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Restaurant.Customers;
using Crumbtown.Game.Restaurant.Skins;

namespace Crumbtown.Game.Restaurant.Blocks;

public sealed partial class BlockUnlock
{
    /// <summary>
    /// The out variables are filled while the tree is built, so the component can be given its
    /// nodes and their components afterwards.
    /// </summary>
    public static Node Layout(TownMap map, TownBlock block) => new Node($"Block{block.Id}").At(map.ToWorld(block.Origin))
        .Holding(
            SpriteRenderer.Of(block.Locked, TownOrder.Floors).Named("Lock").With(new HitArea(), new ClickSurface()).As(out var plot),
            SpriteRenderer.Of(map.Waiting, TownOrder.FloorMarks).Named("WaitUnLock").As(out var waiting),
            new Node("UnLock",
                SpriteRenderer.Of(block.Room, TownOrder.Floors),
                new Node("Boxes", [.. block.Boxes.Select((box, index) => Box(map, box, index))])
                    .With(new DecorationGroup()).As(out var boxes),
                NpcGroup.Layout(block.Slots.Select(map.ToWorld), block.Path.Select(map.ToWorld)).As(out var customers)).As(out var room),
            new Node("Center").At(map.ToWorld(block.Centre)).As(out var center))
        .With(new BlockUnlock
        {
            BlockId = block.Id,
            areaUnlockable = plot.Get<ClickSurface>(),
            Lock = plot,
            WaitUnLock = waiting,
            UnLock = room,
            Center = center,
            DecorationGroup = boxes.Get<DecorationGroup>(),
            NpcGroup = customers.Get<NpcGroup>(),
        });

    /// <summary>A closed line of world points round a block's floor.</summary>
    public static Vector2[] Outline(TownMap map, TownBlock block)
    {
        Vector2[] corners = [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY, Vector2.Zero];
        // Centre is measured from the origin, so twice it is the block's far corner: origin (4, 2)
        // and centre (3, 3) span (4, 2) to (10, 8).
        return [.. corners.Select(corner => map.ToWorld(block.Origin + corner * block.Centre * 2))];
    }

    /// <summary>
    /// The position in block.Boxes becomes the index by which BlockUnlock asks the model whether
    /// this box is bought, so the two orders must agree.
    /// </summary>
    private static Node Box(TownMap map, TownBox box, int index) => new Node($"Unlock{index}").At(map.ToWorld(box.At))
        .Holding(
            SpriteRenderer.Of(map.ClosedBox).Named("Box").As(out var closed),
            Decoration.Layout(box.Decoration).As(out var decoration),
            new Node("Pos").At(0, box.BubbleHeight).As(out var tip))
        .With(new DecorationUnlock { index = index, Box = closed, decorations = [decoration.Get<Decoration>()], Pos = tip });
}
