/*
 * Builds the node tree of one worker and gives it the components that run it. AutoComponent finds
 * its nodes by the names set here, and WorkerClips by their order: "Item0" must stay the first
 * child of "move", and "Figure" the last child of "Item0".
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.TapBuild.Dragging;
using Crumbtown.Game.TapBuild.Effects;
using Crumbtown.Game.TapBuild.Items;
using Crumbtown.Game.TapBuild.Scene;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.TapBuild.Workers.Figures;

public sealed partial class SmallManSpecialProp
{
    /// <summary>
    /// The height of "Item0" within the moving part. The clips get the same value because they
    /// overwrite that position whenever they pose the figure; a different one would make it jump.
    /// </summary>
    private const float Feet = -76;

    /// <summary>A worker on the mat that keeps its place while it is away.</summary>
    public static Node Layout(int worker) => ItemTemplates.Item(new SmallManSpecialProp { MiniPeopleIndex = worker },
            new Node("Mat").Sized(156, 64).At(0, -44)
                .With(new Plate { Color = Palette.Mint.Base, Radius = 32, EdgeColor = Palette.Cream.Light, EdgeWidth = 6 }),
            new Node("move",
                    new Node("Item0",
                        Picture(SpriteKey.Board.Flame, 230).Named("Image").At(0, 112).Playing(Clips.Pulse),
                        Picture($"people/worker{worker}/idle0", 184, 195).Named("Figure").Pivoted(Anchor.Bottom)).At(0, Feet))
                .With(new Canvas { Order = BoardLayout.WorkerOrder, Enabled = false }).Playing(WorkerClips.Of(worker, Feet)),
            Picture(SpriteKey.Board.Lock, 68).Named("Lock").At(54, -46))
        .Holding(
            Bar("Pro", 150, Tone.Green, 30).Named("Trans_Progress").At(0, -70),
            Bar("Pro", 150, Tone.Violet, 30).Named("Trans_CoolProgress").At(0, -70),
            HintBubble.Layout("Trans_Message", width: 380, height: 116, textSize: 36))
        .With(new AutoComponent(), new DragComponent());
}
