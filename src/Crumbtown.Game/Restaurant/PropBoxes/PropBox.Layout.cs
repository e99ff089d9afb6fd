/*
 * Builds a production box and defines how it moves. Layout makes the body, padlock, rays, call
 * bubble, block highlight and message, then hands the last two to the PropBox component. The box's
 * own animator plays Waiting or Hopping, which both go through Pose, while the highlight has a
 * separate animator for Blinking.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Restaurant.Blocks;
using Crumbtown.Game.Restaurant.Bubbles;
using Crumbtown.Game.Theme;

namespace Crumbtown.Game.Restaurant.PropBoxes;

public sealed partial class PropBox
{
    /// <summary>
    /// Pose finds the children by these names, so Layout must give its nodes the same ones.
    /// </summary>
    private const string Body = "Body";
    private const string Padlock = "Padlock";
    private const string Rays = "Rays";
    private const string Call = "Call";

    /// <summary>World units to a unit of the box's picture.</summary>
    private const float BodyUnit = 0.0085f;

    private static readonly Vector4 Gold = new(1, 0.79f, 0.24f, 1);

    /// <summary>
    /// Passes a constant 0 for the time, so the waiting box holds one pose.
    /// </summary>
    private static readonly Clip Waiting = new(Idle, 1, static (box, _) => Pose(box, ready: false, 0));

    private static readonly Clip Hopping = new(Prompt, 1.2f, static (box, t) => Pose(box, ready: true, t));

    /// <summary>
    /// The absolute value keeps the alpha from turning negative. The clip does not loop, since one
    /// tap asks for one showing.
    /// </summary>
    private static readonly Clip Blinking =
        new(Prompt, 1.2f, static (grid, t) => grid.Get<OpacityGroup>().Alpha = MathF.Abs(Clips.Wave(t)), Loops: false);

    /// <summary>The box at a world point, with the world points of its block's outline.</summary>
    public static Node Layout(GameCollectConfig box, Vector2 position, Vector2[] outline)
    {
        // The outline is in world points but the grid hangs under the box, so the negated position
        // cancels the box's own: a box at (3, 2) puts its grid at (-3, -2), back on the parent's
        // origin.
        var grid = new Node(nameof(Grid)).At(-position).Hidden().With(
            new Canvas { Order = TownOrder.Effects },
            new OpacityGroup(),
            new LineRenderer { Points = outline, Width = 0.16f, Gradient = new Gradient(Gold, Gold) },
            new Animator { Clips = [Blinking] });
        var body = Standing(Body, box.Icon, BodyUnit, new Vector2(0.5f, 0.14f));
        var message = MessagePop.Layout().At(0, 1.2f).Hidden();
        return new Node($"PropBox{box.PropId}").At(position)
            .Holding(
                SpriteRenderer.Of(SpriteKey.Ui.Rays, TownOrder.FloorMarks).Named(Rays).Sized(3).At(0, 0.45f).Hidden(),
                body.With(Collider.Box(body.Rect), new EmptyClickEvent { ResponseIndex = EmptyClickEvent.PropBoxIndex }),
                Standing(Padlock, SpriteKey.Ui.Lock, BodyUnit * 0.45f, Anchor.Bottom).At(0.4f, -0.16f).Hidden(),
                WorldBubble.Tappable(Call, 130, 120, Kit.Picture(SpriteKey.Ui.Gift, 92).Playing(Clips.Wiggle)).At(0, 1.05f).Hidden(),
                grid,
                message)
            .With(
                new Animator { Clips = [Clips.Still, Waiting, Hopping] },
                new PropBox
                {
                    PropId = box.PropId,
                    MessagePop = message.Get<MessagePop>(),
                    Grid = grid,
                    GridAnimator = grid.Get<Animator>(),
                });
    }

    /// <summary>
    /// The unit scales the picture to the world: 100 picture units at 0.0085 make 0.85 world units.
    /// </summary>
    private static Node Standing(string name, string sprite, float unit, Vector2 pivot) =>
        new Node(name).With(new SpriteRenderer { Sprite = Sprite.Get(sprite), Unit = unit }).Pivoted(pivot);

    /// <summary>
    /// Sets visibility as well as scale, so a change of clip also swaps the padlock for the rays
    /// and the call bubble.
    /// </summary>
    private static void Pose(Node box, bool ready, float t)
    {
        (box[Rays].Active, box[Call].Active, box[Padlock].Active) = (ready, ready, !ready);
        box[Rays].Scale = new Vector2(1 + 0.08f * Clips.Wave(t));
        // The factor (1 - t) lets the hop die away: its greatest size is 0.07 at t = 0.5 and
        // nothing at t = 1. Width loses what height gains.
        var squash = 0.14f * Clips.Wave(t * 3) * (1 - t);
        box[Body].Scale = new Vector2(1 - squash, 1 + squash);
    }
}
