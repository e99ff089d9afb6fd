/*
 * Builds the node tree of a cloud: a mist patch, the puff with its face, and a hint bubble. The
 * face carries the number, progress bar, open button and sparkles, which the other half of the
 * class finds by node path, so renaming a node here breaks those lookups.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.TapBuild.Effects;
using Crumbtown.Game.TapBuild.Scene;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Text;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.TapBuild.Clouds;

public sealed partial class Cloud
{
    /// <summary>
    /// Pictures repeat in turn by index modulo this: clouds 0, 1, 2 and 3 use pictures 1, 2, 3 and
    /// 1.
    /// </summary>
    private const int Shapes = 3;

    /// <summary>Fills the corners that a round cloud leaves, so that nothing under it peeps out.</summary>
    private static readonly Color Mist = Color.Hex(0xD5E6FA);

    /// <summary>
    /// The centre is midway between the first and last cells, so these must be opposite corners of
    /// a two by two block, as in 7, 8, 13, 14 on a board six wide. An empty array throws.
    /// </summary>
    public static Node Layout(int index, int[] cells) => new Node($"Cloud{index}",
            Patch(Mist, 6).Fill(-1).With(new Canvas { Order = BoardLayout.MistOrder }),
            new Node("Puff",
                Shape(index),
                new Node("Face",
                    Outlined(FontUtils.StrToFontString(Words.Number(index), GameDefine.FontName), 220, 104).Named("TxtM_Index").At(0, 34),
                    Bar("pro_progress", 240, Tone.Blue, 48).Named("Trans_Pro").At(0, -70),
                    Slab(Tone.Green, 230, 96, Outlined(TextId.OpenCloud, 190, 44).At(0, 8)).Named("Open").At(0, -76).Playing(Clips.Pulse),
                    new Node("Wait", Sparkle(64, -112, 76), Sparkle(44, 116, 40)))
                .With(new Canvas { Order = BoardLayout.CloudFaceOrder })),
            HintBubble.Layout("Hint"))
        .At((BoardLayout.CellCenter(cells[0]) + BoardLayout.CellCenter(cells[^1])) / 2)
        .Sized(2 * BoardLayout.CellWidth, 2 * BoardLayout.CellHeight)
        .With(new HitArea(), new Cloud(index, cells));

    /// <summary>The cloud's picture, large enough to overlap its neighbours.</summary>
    public static Node Shape(int index) =>
        Picture($"board/cloud_{index % Shapes + 1}", 2.4f * BoardLayout.CellWidth, 2.44f * BoardLayout.CellHeight)
            .Set<Image>(image => image.Stretched = true);
}
