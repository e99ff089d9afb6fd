/*
 * Builds a boost's node, with a progress bar inside its box, and defines the clips that the other
 * half plays by state name.
 */
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Windows.Counters;

public abstract partial class UIBufferBase
{
    private const float Side = 120;

    private static readonly Clip Appear = new(ShowState, 0.35f, static (node, t) => node.Scaled(Ease.OutBack.At(t)), Loops: false)
    {
        Next = Clips.Rest.Name,
    };

    /// <summary>
    /// Scales the node to full size before each pose, because a pop-up that was cut short would
    /// otherwise leave it small.
    /// </summary>
    private static readonly Clip Prompt = new(PromptState, 1, static (node, t) => Clips.Wiggle.Pose(node.Scaled(1), t));

    protected static Node Layout(UIBufferBase widget, string icon)
    {
        var box = IconButton("box", icon, Side);
        box["Face"].AddChild(Bar("Pro", Side - 16, Tone.Orange, 28).At(Anchor.Bottom, 0, 14));
        return Area(Side, Side + 20, box).Named(widget.GetType().Name).Playing(Clips.Rest, Appear, Prompt).With(widget);
    }
}
